namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Fancy koi.</summary>
public sealed class FishBodySparkle(SparkleStyle style) : FishBody(style);
