namespace Pondpaw.App.Gameplay;

/// <summary>The indices of <see cref="GameModel.movement"/>.</summary>
public static class Movement
{
    public const int Straight = 0;
    public const int ZigZag = 1;
    public const int Circular = 2;
    public const int Dart = 3;
}
