using SkiaSharp;

namespace Pondpaw.App.Screens;

/// <summary>Shows the middle square of a camera's newest frame, which is the part that becomes the cat's portrait.</summary>
public sealed class LivePicture : Widget
{
    private const float CornerRadius = 24;

    // Round corners painted over the frame cost less than clipping every frame to them.
    private static readonly DrawnSprite Mat = new((canvas, area) =>
    {
        using var window = new SKRoundRect(area, CornerRadius);
        canvas.Oval(area.MidX, area.MidY, area.Width * 0.47f, area.Height * 0.47f, Brush.Line(Palette.White.Faded(0.55f), 3));
        canvas.ClipRoundRect(window, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(Palette.Cream);
    })
    { Bleed = 2 };

    public Texture? Frame { get; private set; }

    /// <summary>Takes the frame's image into its care, and frees the one before it.</summary>
    public void Show(Texture frame)
    {
        Frame?.Image.Dispose();
        Frame = frame;
    }

    protected override void Draw(Painter painter)
    {
        if (Frame is null)
        {
            painter.FillRect(Bounds, Palette.Ink);
        }
        else
        {
            int side = Math.Min(Frame.Width, Frame.Height);
            painter.DrawImage(Frame.Image, SKRect.Create((Frame.Width - side) / 2f, (Frame.Height - side) / 2f, side, side), Bounds);
        }

        painter.DrawSprite(Mat, Bounds);
    }

    protected override void OnDestroy() => Frame?.Image.Dispose();
}
