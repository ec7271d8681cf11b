namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Classic koi.</summary>
public sealed class FishBodyOld(OldStyle style) : FishBody(style);
