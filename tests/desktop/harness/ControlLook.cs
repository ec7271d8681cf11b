using SkiaSharp;

namespace Pondpaw.Tests.Desktop;

/// <summary>A control as a headless run draws it, by which to know the same control in the same state in a real window.</summary>
internal sealed class ControlLook
{
    // The window draws edges a little differently, and moving water shows through and around the buttons on the pond.
    private const int Tolerance = 60;
    private const double ShareThatMustAgree = 0.7;
    private const int LeastChange = 12;

    private readonly List<(int X, int Y, SKColor Color)> pixels = [];
    private readonly List<(int X, int Y, SKColor Color, SKColor Otherwise)> telltales = [];

    /// <param name="area">Where the control is, in pixels from the top-left corner.</param>
    /// <param name="otherwise">The same control in a state that must not be taken for this one.</param>
    public ControlLook(SKRect area, SKBitmap picture, SKBitmap otherwise)
    {
        for (int y = (int)area.Top; y < area.Bottom; y++)
        {
            for (int x = (int)area.Left; x < area.Right; x++)
            {
                SKColor color = picture.GetPixel(x, y), other = otherwise.GetPixel(x, y);
                pixels.Add((x, y, color));
                if (Distance(color, other) >= LeastChange)
                    telltales.Add((x, y, color, other));
            }
        }

        Assert.True(telltales.Count > 0, "The control looks the same in both states.");
    }

    public bool IsIn(DisplayedWindow window)
    {
        using SKBitmap shown = window.Screenshot();
        int Off(int x, int y, SKColor color) => Distance(shown.GetPixel(x, y), color);

        return Most(pixels, pixel => Off(pixel.X, pixel.Y, pixel.Color) < Tolerance)
            && Most(telltales, pixel => Off(pixel.X, pixel.Y, pixel.Color) < Math.Min(Tolerance, Off(pixel.X, pixel.Y, pixel.Otherwise)));
    }

    private static bool Most<T>(List<T> items, Func<T, bool> agrees) => items.Count(agrees) >= items.Count * ShareThatMustAgree;

    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
