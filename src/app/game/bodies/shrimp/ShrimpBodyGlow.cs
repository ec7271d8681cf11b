namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Glowing shrimp.</summary>
public sealed class ShrimpBodyGlow() : ShrimpBody(new GlowStyle(rimPower: 1));
