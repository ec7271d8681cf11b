namespace Pondpaw.App.Core;

/// <summary>The overlay that shows while something is loaded or saved.</summary>
public sealed class LoadingWaiterView : BaseView
{
    public void OpenPanel()
    {
        Node.Active = true;
        Node.Get<TalAnimPanel>().Open();
    }

    public void ClosePanel() => Node.Get<TalAnimPanel>().Close();
}
