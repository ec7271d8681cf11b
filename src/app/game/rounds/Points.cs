namespace Pondpaw.App.Gameplay;

/// <summary>What a catch is worth. The pond and its obstacles know the points for a miss.</summary>
public static class Points
{
    public const int Body = 50;
    public const int Centre = 100;

    /// <summary>The points that win a round.</summary>
    public const int Round = 1000;
}
