namespace Pondpaw.App.Gameplay;

/// <summary>The indices of <see cref="GameModel.colors"/>.</summary>
public static class CreatureColor
{
    public const int Gray = 0;
    public const int Yellow = 1;
    public const int Blue = 2;
    public const int Red = 3;
    public const int Orange = 4;
    public const int Purple = 5;

    /// <summary>Stands for all the colours before it: each creature draws one of them.</summary>
    public const int Mixed = 6;
}
