namespace Pondpaw.App.Gameplay;

/// <summary>The round engine.</summary>
public sealed partial class Game : Component
{
    public readonly Signal<int> eChangeScore = new();
    public readonly Signal<int> eChangeRound = new();
    public readonly Signal<int> eChangeTime = new();
    public readonly Signal eGameOver = new();

    public GameModel model = null!;

    /// <summary>While true, the idle clock and the game time stand still and touches score nothing.</summary>
    public bool paused = true;
}
