using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The pond's floor materials, and its small pictures for the settings panel.</summary>
public static class PondArt
{
    // A thumbnail shows a smaller pond than the game does, or its pebbles and reeds could not be made out.
    private const float ThumbnailShortSide = 3.4f;
    private const float ThumbnailDensity = 50;

    public static IReadOnlyList<Material> FloorMaterials { get; } = [.. Enum.GetNames<PondFloor.Kinds>().Select(name => new Material(name))];

    /// <summary>A pond in small. It fills whatever shape it is given.</summary>
    public static Sprite Thumbnail(int pondStyle, int pondColor) => new DrawnSprite((canvas, area) => DrawThumbnail(canvas, area, pondStyle, pondColor));

    /// <summary>Bakes all that a game will show, one thing at a time so that the frames and other work keep their cores.</summary>
    internal static async Task Prepare(float pixelsPerUnit)
    {
        await PebbleBed.Sharp.Prepare(pixelsPerUnit);
        await EffectArt.Sheet.Prepare(pixelsPerUnit);
        await BorderArt.Sheet.Prepare(pixelsPerUnit);
        foreach (ObstacleArt obstacle in ObstacleArt.All)
            await obstacle.Sheet.Prepare(pixelsPerUnit);
        await PebbleBed.Sharp.Prepare(ThumbnailDensity);
        await BorderArt.Sheet.Prepare(ThumbnailDensity);
    }

    private static void DrawThumbnail(SKCanvas canvas, SKRect area, int pondStyle, int pondColor)
    {
        float scale = Math.Min(area.Width, area.Height) / ThumbnailShortSide;
        Vector2 view = new Vector2(area.Width, area.Height) / scale;
        canvas.ClipRect(area);
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(scale);

        using var water = new WaterShader();
        WaterLook look = WaterLook.Of(PondFloor.ByColor[pondColor].MaterialFrom(FloorMaterials));
        water.Draw(canvas, view, look, PebbleBed.Sharp.WaitFor(ThumbnailDensity), Caustics.Film.WaitFor(ThumbnailDensity), 0);
        if (pondStyle != Pond.BorderStyle)
            return;

        Cutout[] cutouts = BorderArt.Sheet.WaitFor(ThumbnailDensity);
        foreach (PondBorder.borderPosition corner in Enum.GetValues<PondBorder.borderPosition>())
        {
            // The border is drawn smaller still, to leave room for the colour that the picture is about.
            const float BorderScale = 0.72f;
            canvas.Save();
            canvas.Translate(view.X * (PondBorder.IsLeft(corner) ? -0.5f : 0.5f), view.Y * (PondBorder.IsBottom(corner) ? 0.5f : -0.5f));
            canvas.Scale(BorderScale);
            var piece = new BorderLayout(corner, (int)corner, view / BorderScale);
            piece.DrawStill(canvas, cutouts, 1);
            piece.DrawSwaying(canvas, cutouts, 0, 1);
            canvas.Restore();
        }
    }
}
