namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Fancy crab.</summary>
public sealed class CrabBodySparkle(SparkleStyle style) : CrabBody(style.Announcing());
