namespace Pondpaw.App.Core;

/// <summary>The overlay for a push message that arrives while the game runs. Its one answer is yes.</summary>
public sealed class PopNotificationView : BaseView
{
    public Label Title = null!, Message = null!;
    public Widget panel = null!;

    private Action<bool>? CurrentCallback;

    private TalAnimPanel animpanel => panel.GetBelow<TalAnimPanel>();

    public override void OpenView()
    {
        base.OpenView();
        OpenPanel();
    }

    public void Open(string title, string message, Action<bool>? callback)
    {
        (Title.Text, Message.Text, CurrentCallback) = (title, message, callback);
        OpenPanel();
    }

    public void OnOpen()
    {
        animpanel.Close();
        After(1, coOnOpen);
    }

    public void coOnOpen()
    {
        CurrentCallback?.Invoke(true);
        Node.Active = false;
    }

    // A newer message must not be answered by the tap that was meant for the one before it.
    private void OpenPanel()
    {
        CancelCalls(coOnOpen);
        panel.Active = true;
        animpanel.Open();
    }
}
