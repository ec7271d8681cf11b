namespace Pondpaw.App.Gameplay;

/// <summary>Asks whether the cat enjoys the game, and reports the answer once the card has gone.</summary>
public sealed class EnjoyPanel : BaseView
{
    public readonly Signal<bool> eEnjoy = new();

    private bool answer;

    public override void OpenView()
    {
        base.OpenView();
        StartAnims();
    }

    public override void CloseView()
    {
        base.CloseView();
        CloseAnims();
    }

    public void Yes() => Answer(true);

    public void No() => Answer(false);

    private void Answer(bool enjoys)
    {
        answer = enjoys;
        CloseView();
        After(1, EndEnjoy);
    }

    private void EndEnjoy() => eEnjoy.Raise(answer);
}
