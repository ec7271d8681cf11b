namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Trail crab.</summary>
public sealed class CrabBodyTrail(TrailStyle style) : CrabBody(style);
