namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Flashy shrimp.</summary>
public sealed class ShrimpBodyBlinking(BlinkingStyle style) : ShrimpBody(style);
