namespace Pondpaw.App.Gameplay;

/// <summary>The indices of <see cref="GameModel.type"/>.</summary>
public static class CreatureType
{
    public const int Koi = 0;
    public const int Crab = 1;
    public const int Shrimp = 2;
}
