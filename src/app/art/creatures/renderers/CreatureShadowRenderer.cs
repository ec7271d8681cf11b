using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The soft shadow that a creature casts on the floor. It fades with its own material or the body's, whichever is fainter.</summary>
public sealed class CreatureShadowRenderer(CreatureRenderer body) : Renderer
{
    private const float Height = -2.5f, FloorHeight = -3;

    /// <summary>How far the shadow falls to the right and down the screen for each unit that the creature is above the floor.</summary>
    private static readonly Vector2 Slant = new(0.05f, 0.075f);

    public override float DrawHeight => Height;

    internal static SKColor Tint(float opacity) => new SKColor(0, 10, 24).WithAlpha((byte)(105 * opacity));

    protected override void Draw(Painter painter)
    {
        SKCanvas canvas = painter.Canvas;
        Vector2 fall = Slant * (body.DrawHeight - FloorHeight) * World.Camera.PixelsPerUnit;
        canvas.SetMatrix(canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(fall.X, fall.Y)));
        float opacity = Math.Min(Material.Color.Alpha, body.Material.Color.Alpha);
        if (opacity > 0)
            body.BeginDraw(canvas)?.Shadow.Draw(canvas, SkinCache.Current.Mesh, body.Pose, Tint(opacity));
    }
}
