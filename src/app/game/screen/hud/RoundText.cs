namespace Pondpaw.App.Gameplay;

/// <summary>The title before a round. The round starts when its animation ends.</summary>
public sealed class RoundText : Component
{
    public GameView view = null!;
    public Label txRound = null!;
    public Animator anim = null!;

    public void startRound()
    {
        // The model has no round yet while the first title shows.
        txRound.Text = $"ROUND {Math.Max(view.model.NumRound, 1)}";
        anim.SetFlag(TitleLayout.PlayFlag, true);
    }

    public void EndRoundAnim() => view.EndRoundAnimation(0);
}
