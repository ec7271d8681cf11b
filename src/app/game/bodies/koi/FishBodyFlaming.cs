namespace Pondpaw.App.Gameplay;

/// <summary>The body of the flame koi, which no style option selects.</summary>
public sealed class FishBodyFlaming(FlamingStyle style) : FishBody(style);
