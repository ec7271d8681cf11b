namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Classic shrimp.</summary>
public sealed class ShrimpBodyFlaming(FlamingStyle style) : ShrimpBody(style);
