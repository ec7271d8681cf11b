namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Trail koi.</summary>
public sealed class FishBodyTrail(TrailStyle style) : FishBody(style);
