using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>One of the border's pieces, drawn from the corner of the view that its node stands in.</summary>
public sealed class BorderRenderer(PondBorder.borderPosition corner, int variant) : SceneryRenderer(BorderArt.Sheet)
{
    private BorderLayout? layout;

    private protected override void Draw(SKCanvas canvas, Cutout[] cutouts, float opacity)
    {
        if (layout?.View != World.Camera.ViewSize)
            layout = new(corner, variant, World.Camera.ViewSize);
        layout.Draw(canvas, cutouts, World.Time.Now, opacity);
    }
}
