/*
 * Sets eight paw prints in a circle, each turned to suit its place, and changes their alpha every
 * frame so that a bright print seems to walk round.
 */
using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>Paw prints walking in a circle, to show that something is under way.</summary>
public sealed class Spinner : Widget
{
    private const int Prints = 8;

    public Spinner(SKColor color, float size = 96)
    {
        Width = Height = size;
        Children.Add(Enumerable.Range(0, Prints).Select(index => new Picture(Icons.Paw)
        {
            Width = size / 4,
            Color = color,
            AnchoredPosition = Direction(index * 360f / Prints) * size * 0.37f,
            LocalEulerAngles = new(0, 0, -90 - (index * 360f / Prints)),
        }));
        Attach(new EveryFrame(Walk));
    }

    private static Vector2 Direction(float degrees) => new(Angles.Direction(degrees).X, Angles.Direction(degrees).Z);

    private void Walk()
    {
        // The brightest print moves on by one with each step: at step 0, print 0 has alpha 1,
        // print 7 about 0.89 and print 1 about 0.21.
        double step = World.Current.Time.Now * 7;
        for (int index = 0; index < Prints; index++)
            ((Widget)Children[index]).Alpha = 1 - (0.9f * (float)((step + Prints - index) % Prints) / Prints);
    }
}
