namespace Pondpaw.App.Gameplay;

/// <summary>A colour for the underside and one for the outline.</summary>
public sealed class ToonStyle(ColorTable fishBottomColor, ColorTable fishOutlineColor) : BodyStyle
{
    public override void Paint(Material material, ColorEntry entry)
    {
        material.SetColor(BodyProperties.SecondColor, fishBottomColor(entry));
        material.SetColor(BodyProperties.OutlineColor, fishOutlineColor(entry));
    }
}
