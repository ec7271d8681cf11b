using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A creature's soft shadow on the floor. It fades with the fainter of its own material and the body's.</summary>
public sealed class CreatureShadowRenderer(CreatureRenderer body) : Renderer
{
    private const float Height = -2.5f, FloorHeight = -3, LegHeight = 0.9f;

    private static readonly SKColor Color = new(0, 10, 24, 105);

    /// <summary>How far the shadow falls to the right and down the screen for each unit that the creature is above the floor.</summary>
    private static readonly Vector2 Slant = new(0.075f, 0.11f);

    /// <summary>A creature that walks has its shadow close under it, however high it is drawn.</summary>
    public bool Grounded { get; init; }

    public override float DrawHeight => Height;

    /// <summary>A creature that glows lights up most of its own shadow.</summary>
    internal static void Draw(SKCanvas canvas, Mesh mesh, CreatureSkin skin, CreaturePose pose, float opacity) =>
        skin.Shadow.Draw(canvas, mesh, pose, Color.WithAlpha((byte)(Color.Alpha * opacity)), spread: skin.Halo is null ? 1 : 0.5f);

    protected override void Draw(Painter painter)
    {
        SKCanvas canvas = painter.Canvas;
        Vector2 fall = Slant * (Grounded ? LegHeight : body.DrawHeight - FloorHeight) * World.Camera.PixelsPerUnit;
        canvas.SetMatrix(canvas.TotalMatrix.PostConcat(SKMatrix.CreateTranslation(fall.X, fall.Y)));
        float opacity = Math.Min(Material.Color.Alpha, body.Material.Color.Alpha);
        if (opacity > 0 && body.BeginDraw(canvas) is { } skin)
            Draw(canvas, SkinCache.Current.Mesh, skin, body.Pose, opacity);
    }
}
