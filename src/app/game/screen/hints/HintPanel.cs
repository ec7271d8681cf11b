/*
 * Leads through two pages: StartHint shows the first, EndPanel1 swaps it for the second, and
 * EndPanel2 ends the tour. Each start and close is reported with its page number; GameScreen
 * pauses the game at a start and resumes it only when the last page reports its close.
 */
namespace Pondpaw.App.Gameplay;

/// <summary>The two pages that explain the controls in a cat's first game.</summary>
public sealed class HintPanel : Component
{
    public const int FirstPage = 0;
    public const int LastPage = 1;

    public readonly Signal<int> eStartHint = new();
    public readonly Signal<int> eCloseHint = new();

    public BaseView panel1 = null!, panel2 = null!;

    /// <summary>The shade behind the pages.</summary>
    public Widget btBackground = null!;

    public void StartHint()
    {
        eStartHint.Raise(FirstPage);
        panel2.Node.Active = false;
        panel1.StartAnims();
        btBackground.Active = true;
        SoundManager.instance.Play(SoundManager.SoundType.TapButton);
    }

    public void EndPanel1()
    {
        panel1.CloseAnims();
        eCloseHint.Raise(FirstPage);
        eStartHint.Raise(LastPage);
        panel2.StartAnims();
    }

    public void EndPanel2()
    {
        panel2.CloseAnims();
        btBackground.Active = false;
        // GameScreen hides the whole hint layer on the last report, so a short delay lets the page
        // begin its way out.
        After(0.1f, OnCloseHint);
    }

    private void OnCloseHint() => eCloseHint.Raise(LastPage);
}
