namespace Pondpaw.App.Gameplay;

/// <summary>Marks the node that draws a creature's glow.</summary>
public sealed class FishFakeGlow : Component;
