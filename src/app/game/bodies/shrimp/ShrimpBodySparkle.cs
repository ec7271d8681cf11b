namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Fancy shrimp.</summary>
public sealed class ShrimpBodySparkle(SparkleStyle style) : ShrimpBody(style.Announcing());
