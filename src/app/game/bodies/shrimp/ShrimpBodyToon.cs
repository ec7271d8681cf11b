namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Cartoon shrimp.</summary>
public sealed class ShrimpBodyToon(ToonStyle style) : ShrimpBody(style);
