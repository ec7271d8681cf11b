namespace Pondpaw.App.Gameplay;

/// <summary>A colour for the underside and one for the outline.</summary>
public sealed class ToonStyle(ColorTable fishBottomColor, ColorTable fishOutlineColor) : BodyStyle
{
    public override void Paint(CreatureBody body, ColorEntry entry)
    {
        body.fishMaterial.SetColor(BodyProperties.SecondColor, fishBottomColor(entry));
        body.fishMaterial.SetColor(BodyProperties.OutlineColor, fishOutlineColor(entry));
    }
}
