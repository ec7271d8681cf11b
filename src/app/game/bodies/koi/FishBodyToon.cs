namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Cartoon koi.</summary>
public sealed class FishBodyToon(ToonStyle style) : FishBody(style);
