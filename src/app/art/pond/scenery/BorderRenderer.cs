using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>
/// One of the border's pieces, drawn from the corner of the view that its node stands in. Its rocks and plants overlap
/// many times over, so a window flattens them into one picture in the background, and draws them singly until then.
/// </summary>
public sealed class BorderRenderer(PondBorder.borderPosition corner, int variant) : SceneryRenderer(BorderArt.Sheet)
{
    private BorderLayout? layout;
    private Cutout? flattened;
    private (BorderLayout Layout, Cutout[] Cutouts, float Density) flattenedFor;
    private bool flattening;

    protected override void OnDeactivate() => Keep(null);

    private protected override void Draw(SKCanvas canvas, Cutout[] cutouts, float opacity)
    {
        if (layout?.View != World.Camera.ViewSize)
            layout = new(corner, variant, World.Camera.ViewSize);

        var wanted = (layout, cutouts, World.Camera.PixelsPerUnit);
        if (flattened is not null && flattenedFor == wanted)
        {
            flattened.Draw(canvas, opacity: opacity);
        }
        else
        {
            layout.DrawStill(canvas, cutouts, opacity);
            if (World.Painter.Gpu is not null && !flattening)
                Flatten(wanted);
        }

        layout.DrawSwaying(canvas, cutouts, World.Time.Now, opacity);
    }

    private void Flatten((BorderLayout Layout, Cutout[] Cutouts, float Density) what)
    {
        flattening = true;
        Cutout Bake() => SparseCutout.Bake(what.Density, what.Layout.Area, canvas => what.Layout.DrawStill(canvas, what.Cutouts, 1));
        When(Task.Run(Bake), baked =>
        {
            Keep(baked.Result);
            if (!IsLive)
                Keep(null);
            (flattenedFor, flattening) = (what, false);
        });
    }

    private void Keep(Cutout? picture)
    {
        flattened?.Dispose();
        flattened = picture;
    }
}
