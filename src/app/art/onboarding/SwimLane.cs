using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A strip of water that creatures cross at their speed: two, so that one is always in view, or three of mixed colours.</summary>
/// <param name="pick">Asked every frame, so the lane never shows an earlier choice.</param>
public sealed class SwimLane(Func<CreaturePick> pick) : Widget
{
    /// <summary>Canvas units a second for each speed option. They lie further apart than in the pond, to be told apart at a glance.</summary>
    private static readonly float[] Paces = [55, 120, 215, 150, 150];

    // Red, yellow and blue. Size and depth are fractions of the lane's height, the lead one of the lap.
    private static readonly (int Color, float Size, float Depth, float Lead)[] School = [(3, 0.86f, 0.44f, 0), (1, 0.62f, 0.66f, 0.34f), (2, 0.74f, 0.38f, 0.67f)];

    protected override void Draw(Painter painter)
    {
        painter.DrawSprite(GameScreenArt.Pool, Bounds);
        int saved = painter.Canvas.Save();
        painter.Canvas.ClipRect(Bounds);

        CreaturePick creature = pick();
        if (creature.Color == CreatureArt.Mixed)
        {
            foreach ((int color, float size, float depth, float lead) in School)
                DrawOne(painter, creature with { Color = color }, size, depth, lead);
        }
        else
        {
            DrawOne(painter, creature, size: 0.9f, depth: 0.48f, lead: 0);
            DrawOne(painter, creature, size: 0.9f, depth: 0.52f, lead: 0.5f);
        }

        painter.Canvas.RestoreToCount(saved);
    }

    private void DrawOne(Painter painter, CreaturePick creature, float size, float depth, float lead)
    {
        const float WaveLength = 300;
        const float UnitsPerStroke = 110;
        float length = size * Bounds.Height, lap = Bounds.Width + (1.2f * Bounds.Height);
        double travelled = (World.Current.Time.Now * Paces[creature.Speed]) + (lead * lap);
        (float sway, float turn) = MathF.SinCos((float)(travelled % WaveLength) * MathF.Tau / WaveLength);
        var position = new SKPoint((float)(travelled % lap) - (0.6f * Bounds.Height), Bounds.Height * (depth + (0.04f * sway)));
        CreatureArt.Draw(painter, creature.Type, creature.Style, creature.Color, position, 90 + (6 * turn), length, (float)(travelled / UnitsPerStroke), -8 * sway);
    }
}
