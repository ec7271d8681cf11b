namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Flashy crab.</summary>
public sealed class CrabBodyBlinking(BlinkingStyle style) : CrabBody(style);
