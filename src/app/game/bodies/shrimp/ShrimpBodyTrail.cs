namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Trail shrimp.</summary>
public sealed class ShrimpBodyTrail(TrailStyle style) : ShrimpBody(style);
