using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The creatures for screens, drawn by the code that draws them in the pond. Type, style and colour are option indices.</summary>
public static class CreatureArt
{
    private const int WarmUpPixels = 48;

    private static readonly Lazy<Task> WarmingUp = new(() => Task.Run(Rehearse));
    private static readonly RunLocal<Dictionary<(int, int, int), Sprite>> Thumbnails = new(() => []);
    private static readonly RunLocal<Dictionary<(int, int, int), CreaturePortrait>> Portraits = new(() => []);

    /// <summary>
    /// Paints each look in the background. That shapes the body parts and has the painting code compiled, which
    /// would otherwise hold up the first frame with a creature in it.
    /// </summary>
    public static void WarmUp() => _ = WarmingUp.Value;

    /// <summary>A square picture on a transparent ground. <see cref="CreatureColor.Mixed"/> shows three creatures.</summary>
    public static Sprite Thumbnail(int type, int style, int color)
    {
        if (!Thumbnails.Value.TryGetValue((type, style, color), out Sprite? sprite))
            Thumbnails.Value[(type, style, color)] = sprite = NewThumbnail(type, style, color);
        return sprite;
    }

    /// <summary>Draws a swimming or walking creature in canvas units, with the painter's opacity. It allocates nothing.</summary>
    /// <param name="color">Not <see cref="CreatureColor.Mixed"/>: one creature has one colour.</param>
    /// <param name="heading">The way it travels, in degrees clockwise from straight up. A crab stands sideways to it.</param>
    /// <param name="length">From nose to tail, or across a crab's legs.</param>
    /// <param name="time">Seconds, which drive its strokes.</param>
    /// <param name="bend">Degrees into a turn, up to about 45; positive is to the right.</param>
    public static void Draw(
        Painter painter, int type, int style, int color, SKPoint position, float heading, float length, float time, float bend = 0)
    {
        CreaturePortrait portrait = PortraitOf(type, style, color);
        SkinCache skins = SkinCache.Current;
        CreatureSkin skin = skins.Get(portrait.Anatomy, portrait.Coat, painter.Density * length / Anatomy.Span);
        var pose = new CreaturePose(time, Bend: float.DegreesToRadians(bend));
        portrait.Draw(painter.Canvas, skins.Mesh, skin, position, heading, length, pose, painter.Opacity);
    }

    /// <summary>Starts baking in the background what <see cref="Draw"/> needs for a creature of that length.</summary>
    public static void Prepare(int type, int style, int color, float length)
    {
        CreaturePortrait portrait = PortraitOf(type, style, color);
        SkinCache.Current.GetIfReady(portrait.Anatomy, portrait.Coat, UiCanvas.Density * length / Anatomy.Span);
    }

    private static CreaturePortrait PortraitOf(int type, int style, int color)
    {
        if (!Portraits.Value.TryGetValue((type, style, color), out CreaturePortrait? portrait))
            Portraits.Value[(type, style, color)] = portrait = new(type, style, color);
        return portrait;
    }

    // The runtime only optimises code that is used again once the rush of the start is over.
    private static async Task Rehearse()
    {
        PaintEveryLook();
        await Task.Delay(TimeSpan.FromSeconds(3));
        PaintEveryLook();
    }

    private static void PaintEveryLook() => Painter.Bake(WarmUpPixels, WarmUpPixels, canvas =>
    {
        var options = new GameModel();
        for (int style = 0; style < options.style.Length; style++)
        {
            for (int type = 0; type < options.type.Length; type++)
                CreatureThumbnail.Draw(canvas, SKRect.Create(WarmUpPixels, WarmUpPixels), type, style, 0);
        }
    }).Dispose();

    private static DrawnSprite NewThumbnail(int type, int style, int color) =>
        new((canvas, square) => CreatureThumbnail.Draw(canvas, square, type, style, color)) { Size = new(100) };
}
