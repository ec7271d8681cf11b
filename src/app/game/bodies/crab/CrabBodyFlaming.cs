namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Classic crab.</summary>
public sealed class CrabBodyFlaming(FlamingStyle style) : CrabBody(style);
