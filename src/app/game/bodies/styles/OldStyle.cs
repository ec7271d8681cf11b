namespace Pondpaw.App.Gameplay;

/// <summary>Swaps the body's whole material for the one made for its colour.</summary>
public sealed class OldStyle(Func<ColorEntry, Material> oldStyle) : BodyStyle
{
    public override void Paint(CreatureBody body, ColorEntry entry) => body.fishRenderer.Material = oldStyle(entry);
}
