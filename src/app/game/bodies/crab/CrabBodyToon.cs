namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Cartoon crab.</summary>
public sealed class CrabBodyToon(ToonStyle style) : CrabBody(style);
