/*
 * Opens and closes the prompt's panel and turns each button click into a signal for the screen.
 */
namespace Pondpaw.App.Screens;

/// <summary>The one panel that asks whether the game may send push messages.</summary>
public sealed class NotificationPromptView : BaseView
{
    public readonly Signal eYes = new();
    public readonly Signal eNo = new();

    public TalAnimPanel panel = null!;

    public override void OpenView()
    {
        base.OpenView();
        panel.Node.Active = true;
        panel.Open();
    }

    public override void CloseView()
    {
        base.CloseView();
        panel.Close();
    }

    public void YesClicked() => Answer(eYes);

    public void NoClicked() => Answer(eNo);

    /// <summary>
    /// Closes only the panel. The base class's closing steps run in CloseView, which an answer does
    /// not call.
    /// </summary>
    private void Answer(Signal answer)
    {
        answer.Raise();
        panel.Close();
    }
}
