/*
 * Tints a separate glow material to match the body and dims it while the body fades. Attach must
 * run before Paint and Fade, since it finds that material and records its starting alpha.
 */
using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>A glow around the body in the body's own colour, which fades at a pace of its own.</summary>
public sealed class GlowStyle(float rimPower) : BodyStyle
{
    private const float FadePerStep = 0.002f;

    private Material quadGlowMat = null!;
    private float quadGlowAlphaMax;

    public SKColorF quadGlowColor
    {
        get => quadGlowMat.GetColor(BodyProperties.TintColor);
        private set => quadGlowMat.SetColor(BodyProperties.TintColor, value);
    }

    public override void Attach(CreatureBody body)
    {
        quadGlowMat = body.Node.GetBelow<FishFakeGlow>().Node.Get<Renderer>().Material;
        quadGlowAlphaMax = quadGlowColor.Alpha;
    }

    public override void Paint(CreatureBody body, ColorEntry entry)
    {
        // Takes only the hue from the body; the alpha is the one recorded in Attach, so repainting
        // undoes any fading.
        quadGlowColor = body.fishMaterial.Color.WithAlpha(quadGlowAlphaMax);
        quadGlowMat.SetFloat(BodyProperties.RimPower, rimPower);
    }

    /// <summary>
    /// Falls by a fixed amount per step, so an alpha of 0.1 needs fifty steps to reach 0.
    /// </summary>
    public override void Fade() => quadGlowColor = quadGlowColor.WithAlpha(Math.Max(0, quadGlowColor.Alpha - FadePerStep));
}
