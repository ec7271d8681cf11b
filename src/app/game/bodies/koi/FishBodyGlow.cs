namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Glowing koi.</summary>
public sealed class FishBodyGlow() : FishBody(new GlowStyle(rimPower: 1));
