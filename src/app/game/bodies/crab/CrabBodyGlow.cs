namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Glowing crab.</summary>
public sealed class CrabBodyGlow() : CrabBody(new GlowStyle(rimPower: 0.74f));
