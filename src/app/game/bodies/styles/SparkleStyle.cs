namespace Pondpaw.App.Gameplay;

/// <summary>Coloured sparks, and a colour each for the body's rim and its highlights.</summary>
public sealed class SparkleStyle(ColorTable fishRimColor, ColorTable fishSpecularColor, ColorTable fishParticleColor)
    : TrailStyle(fishParticleColor)
{
    private bool announces;

    /// <summary>Makes the style write a line to the log whenever its creature starts.</summary>
    public SparkleStyle Announcing()
    {
        announces = true;
        return this;
    }

    public override void Paint(CreatureBody body, ColorEntry entry)
    {
        body.fishMaterial.SetColor(BodyProperties.RimColor, fishRimColor(entry));
        body.fishMaterial.SetColor(BodyProperties.SpecularColor, fishSpecularColor(entry));
        base.Paint(body, entry);
        if (announces)
            Log.Info("grey sparkle");
    }
}
