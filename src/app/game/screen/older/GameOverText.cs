namespace Pondpaw.App.Gameplay;

/// <summary>A title for the end of the game, whose end leads on as the score card's close does.</summary>
public sealed class GameOverText : Component
{
    public GameView view = null!;
    public Animator anim = null!;

    public void startRound() => anim.SetFlag(TitleLayout.PlayFlag, true);

    public void EndGameOverAnim() => view.EndGameOverAnimation();
}
