using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>Draws a pond in small, with the water and the border of the real one. Safe on any thread.</summary>
internal static class PondThumbnail
{
    // It shows a smaller pond than the game does, or its pebbles and reeds could not be made out.
    private const float WaterShortSide = 3.4f;
    private const float BorderShortSide = 4.7f;
    private const float Density = 50;

    private static readonly SKSizeI WaterPixels = new(280, 200);

    // The processor is slow at the water's shader, so each colour is worked out once, at a size that suits any thumbnail.
    private static readonly Lazy<SKImage>[] Waters = [.. PondFloor.ByColor.Select(floor => new Lazy<SKImage>(() => Water(floor)))];

    // A grid of thumbnails shows the same border over every colour.
    private static SKImage? lastBorder;

    public static void Draw(SKCanvas canvas, SKRect area, int pondStyle, int pondColor)
    {
        canvas.DrawImage(Waters[pondColor].Value, SKRect.Create(WaterPixels).AspectFit(area.Size), area, Painter.Smooth);
        if (pondStyle == Pond.BorderStyle)
            canvas.DrawImage(Border(SKRectI.Round(canvas.TotalMatrix.MapRect(area)).Size), area, Painter.Smooth);
    }

    /// <summary>Bakes what the thumbnails share. That also has the border's code compiled before a round first runs it.</summary>
    public static void Prepare()
    {
        lastBorder ??= Border(WaterPixels);
        Array.ForEach(Waters, water => _ = water.Value);
    }

    private static SKImage Water(PondFloor floor) => Painter.Bake(WaterPixels.Width, WaterPixels.Height, canvas =>
    {
        using var water = new WaterShader();
        Vector2 view = EnterView(canvas, SKRect.Create(WaterPixels), WaterShortSide);
        WaterLook look = WaterLook.Of(floor.MaterialFrom(PondArt.FloorMaterials));
        water.Draw(canvas, view, look, PebbleBed.Sharp.WaitFor(Density), Caustics.Film.WaitFor(Density), 0);
    });

    private static SKImage Border(SKSizeI pixels) =>
        lastBorder is { } last && last.Info.Size == pixels ? last : lastBorder = Painter.Bake(pixels.Width, pixels.Height, canvas =>
        {
            Cutout[] cutouts = BorderArt.Sheet.WaitFor(Density);
            Vector2 view = EnterView(canvas, SKRect.Create(pixels), BorderShortSide);
            foreach (PondBorder.borderPosition corner in Enum.GetValues<PondBorder.borderPosition>())
            {
                canvas.Save();
                canvas.Translate(view * new Vector2(PondBorder.IsLeft(corner) ? -0.5f : 0.5f, PondBorder.IsBottom(corner) ? 0.5f : -0.5f));
                var piece = new BorderLayout(corner, (int)corner, view);
                piece.DrawStill(canvas, cutouts, 1);
                piece.DrawSwaying(canvas, cutouts, 0, 1);
                canvas.Restore();
            }
        });

    /// <summary>Turns the canvas to world units around the middle of the area, and tells the area's size in them.</summary>
    private static Vector2 EnterView(SKCanvas canvas, SKRect area, float shortSide)
    {
        float scale = Math.Max(Math.Min(area.Width, area.Height), 1) / shortSide;
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(scale);
        return new Vector2(area.Width, area.Height) / scale;
    }
}
