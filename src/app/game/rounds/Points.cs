namespace Pondpaw.App.Gameplay;

/// <summary>What a touch is worth, by what it lands on.</summary>
public static class Points
{
    public const int Water = 1;
    public const int Obstacle = 5;
    public const int Body = 50;
    public const int Centre = 100;

    /// <summary>The points that win a round.</summary>
    public const int Round = 1000;
}
