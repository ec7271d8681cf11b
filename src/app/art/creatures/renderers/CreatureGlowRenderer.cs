using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The light around a Glowing creature, in its material's tint. A lower rim power makes it linger as it dims.</summary>
public sealed class CreatureGlowRenderer(CreatureRenderer body) : Renderer
{
    /// <summary>The tint's alpha at which the glow is at its brightest: what its slow fade takes away while the body fades.</summary>
    public const float FullAlpha = 0.19f;

    /// <summary>The glow swells and sinks gently.</summary>
    internal static SKColor Tint(SKColorF color, float strength, float time) =>
        (SKColor)color.WithAlpha(strength * (0.84f + (0.14f * MathF.Sin(time * 2.6f))));

    protected override void Draw(Painter painter)
    {
        SKColorF tint = Material.GetColor(BodyProperties.TintColor);
        float strength = Math.Min(tint.Alpha / FullAlpha, body.Material.Color.Alpha);
        SKColor color = Tint(tint, MathF.Pow(strength, Material.GetFloat(BodyProperties.RimPower)), body.Pose.Time);
        body.BeginDraw(painter.Canvas)?.Halo?.Draw(painter.Canvas, SkinCache.Current.Mesh, body.Pose, color, body.Growth);
    }
}
