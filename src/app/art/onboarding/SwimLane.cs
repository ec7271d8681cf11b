using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A strip of water that creatures cross at their speed: two, so that one is always in view, or three of mixed colours.</summary>
/// <param name="pick">Asked every frame, so the lane never shows an earlier choice.</param>
public sealed class SwimLane(Func<CreaturePick> pick) : Widget
{
    /// <summary>In a window new creatures are baked in the background for this long, while their card is still on its way in.</summary>
    private const float SecondsToBake = 0.15f;

    /// <summary>Canvas units a second for each speed option, spread out to be told apart at a glance.</summary>
    private static readonly float[] Paces = [55, 120, 215, 150, 150];

    private static readonly Spot[] Pair = [new(null, 0.9f, 0.48f, 0), new(null, 0.9f, 0.52f, 0.5f)];

    // Red, yellow and blue.
    private static readonly Spot[] School = [new(3, 0.86f, 0.44f, 0), new(1, 0.62f, 0.66f, 0.34f), new(2, 0.74f, 0.38f, 0.67f)];

    private CreaturePick? baked;
    private double showsFrom;

    private static double Now => World.Current.Time.Now;

    protected override void Draw(Painter painter)
    {
        painter.DrawSprite(GameScreenArt.Pool, Bounds);
        CreaturePick creature = pick();
        Spot[] spots = creature.Color == CreatureColor.Mixed ? School : Pair;
        if (painter.Gpu is not null && creature != baked)
        {
            (baked, showsFrom) = (creature, Now + SecondsToBake);
            foreach (Spot spot in spots)
                CreatureArt.Prepare(creature.Type, creature.Style, spot.Color ?? creature.Color, spot.Size * Bounds.Height);
        }

        if (Now < showsFrom)
            return;

        int saved = painter.Canvas.Save();
        painter.Canvas.ClipRect(Bounds);
        foreach (Spot spot in spots)
            DrawOne(painter, creature, spot);
        painter.Canvas.RestoreToCount(saved);
    }

    private void DrawOne(Painter painter, CreaturePick creature, Spot spot)
    {
        const float WaveLength = 300;
        const float UnitsPerStroke = 110;
        float lap = Bounds.Width + (1.2f * Bounds.Height);
        double travelled = (Now * Paces[creature.Speed]) + (spot.Lead * lap);
        (float sway, float turn) = MathF.SinCos((float)(travelled % WaveLength) * MathF.Tau / WaveLength);
        CreatureArt.Draw(
            painter,
            creature.Type,
            creature.Style,
            spot.Color ?? creature.Color,
            new SKPoint((float)(travelled % lap) - (0.6f * Bounds.Height), Bounds.Height * (spot.Depth + (0.04f * sway))),
            heading: 90 + (6 * turn),
            length: spot.Size * Bounds.Height,
            time: (float)(travelled / UnitsPerStroke),
            bend: -8 * sway);
    }

    /// <summary>One creature's place. Size and depth are fractions of the lane's height, the lead is one of a lap.</summary>
    /// <param name="Color">None for the colour that was picked.</param>
    private readonly record struct Spot(int? Color, float Size, float Depth, float Lead);
}
