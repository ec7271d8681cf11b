namespace Pondpaw.App.Core;

/// <summary>The modal dialog with OK, Yes and No. Only whoever opened it last is answered.</summary>
public sealed class PopUpView : BaseView
{
    public Widget buttonOK = null!, buttonYes = null!, buttonNo = null!;
    public Label Title = null!, Message = null!;
    public AnimatedPanel panel = null!;

    private Action<bool>? CurrentCallback;

    /// <param name="buttons">One of the router's button sets; any other number leaves the buttons as they were.</param>
    public void Open(string title, string message, int buttons, Action<bool>? callback)
    {
        (Title.Text, Message.Text, CurrentCallback) = (title, message, callback);
        if (buttons is AppManager.OKOnly or AppManager.YesOnly or AppManager.YesNo)
        {
            buttonOK.Active = buttons == AppManager.OKOnly;
            buttonYes.Active = buttons != AppManager.OKOnly;
            buttonNo.Active = buttons == AppManager.YesNo;
        }

        panel.Active = true;
        panel.Animation.Open();
    }

    public void OnOK() => Answer(true);

    public void OnYes() => Answer(true);

    public void OnNo() => Answer(false);

    // Hidden first, so that the callback may open the dialog again.
    private void Answer(bool yes)
    {
        Node.Active = false;
        CurrentCallback?.Invoke(yes);
    }
}
