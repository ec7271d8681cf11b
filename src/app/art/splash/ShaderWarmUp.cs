using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>
/// Makes each kind of drawing that the panels use once, a kind a frame and too small to be seen. The driver compiles a
/// program for each at its first use, and that should hold up the splash screen rather than a panel that is opening.
/// </summary>
internal sealed class ShaderWarmUp : Widget
{
    // Like most baked pictures, not a power of two: the driver has other programs for those.
    private const int Side = 5;

    private static readonly SKColor Trace = new(128, 128, 128, 1);
    private static readonly SKRect Area = SKRect.Create(Side, Side);

    private readonly MeshTexture texture = new(Painter.Bake(Side, Side, canvas => canvas.Clear(Trace)));
    private readonly Queue<(SKMatrix Placement, Action<Painter> Draw)> kinds;

    public ShaderWarmUp()
    {
        SKMatrix scaled = SKMatrix.CreateScale(0.7f, 0.7f);
        Action<Painter>[] drawings = [Quad(SKColors.White), Quad(SKColors.Gray), painter => painter.FillRect(Area, Trace), DrawMesh];
        kinds = new(
            from draw in drawings
            from placement in (SKMatrix[])[SKMatrix.Identity, scaled, SKMatrix.CreateRotationDegrees(10)]
            select (placement, draw));
        kinds.Enqueue((scaled, DrawWater));
    }

    protected override void Draw(Painter painter)
    {
        if (painter.Gpu is null || !kinds.TryDequeue(out var kind))
            return;

        painter.Canvas.Save();
        painter.Canvas.SetMatrix(kind.Placement);
        kind.Draw(painter);
        painter.Canvas.Restore();
    }

    protected override void OnDestroy() => texture.Dispose();

    // Water that is drawn straight into the window, as on a card, is another program than that of the backdrop's layer.
    private static void DrawWater(Painter painter)
    {
        using var water = new WaterShader();
        painter.Canvas.ClipRect(SKRect.Create(2, 2));
        water.Draw(painter.Canvas, Vector2.One, default, null, null, 0);
    }

    private Action<Painter> Quad(SKColor tint) => painter => painter.DrawImage(texture.Image, Area, Area, tint);

    private void DrawMesh(Painter painter)
    {
        var mesh = new Mesh();
        mesh.AddQuad(new(Side), Vector2.UnitX, Vector2.UnitY, Area, SKColors.White);
        mesh.Flush(painter.Canvas, texture);
    }
}
