using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Art;

/// <summary>A cat at a little pond in which two koi swim round.</summary>
internal sealed class WatchedPond(int coat) : Picture(AccountArt.Pond(coat))
{
    private const float RadiansPerSecond = 0.45f;
    private const float KoiLength = 62;

    // In the units of the picture.
    private static readonly Vector2 Centre = new(200, 158), Reach = new(112, 19);

    private static readonly int[] KoiColors = [3, 1];

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        Vector2 size = Sprite!.Size;
        float scale = Math.Min(Bounds.Width / size.X, Bounds.Height / size.Y), time = (float)World.Current.Time.Now;
        for (int koi = 0; koi < KoiColors.Length; koi++)
        {
            (float sin, float cos) = MathF.SinCos((time * RadiansPerSecond) + (koi * MathF.PI));
            Vector2 place = new Vector2(Bounds.MidX, Bounds.MidY) + ((Centre - (size / 2) + (Reach * new Vector2(cos, sin))) * scale);

            // Heading as on a rounder course than the flat one that they swim spreads each turn over more time.
            float heading = float.RadiansToDegrees(MathF.Atan2(-3 * sin, -cos));
            CreatureArt.Draw(painter, CreatureType.Koi, style: 0, KoiColors[koi], place, heading, KoiLength * scale, time + koi,
                bend: 35 * cos * cos);
        }
    }
}
