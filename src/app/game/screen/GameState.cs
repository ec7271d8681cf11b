namespace Pondpaw.App.Gameplay;

/// <summary>The states of <see cref="GameView.setGameState"/>.</summary>
public static class GameState
{
    public const int Hidden = 0;
    public const int RoundTitle = 1;
    public const int Playing = 2;

    /// <summary>Shows the same as <see cref="Playing"/>.</summary>
    public const int PlayingOn = 3;
    public const int GameOver = 4;
    public const int Hints = 5;

    /// <summary>Starts the next round without a title, and so ends as <see cref="Playing"/>.</summary>
    public const int NextRound = 6;
    public const int MembershipOffer = 7;
    public const int EnjoyPrompt = 8;
}
