namespace Pondpaw.App.Art;

/// <summary>One creature's way through a promo picture, and perhaps its end under a paw.</summary>
/// <param name="Start">The playing time at which it sets off. A swim may run on into the next pass of the loop.</param>
/// <param name="Curve">The four points of a Bézier curve, in fractions of the picture from its top-left corner.</param>
internal sealed record PromoSwim(int Type, int Style, int Color, float Start, float Seconds, Vector2[] Curve)
{
    /// <summary>From nose to tail, in canvas units.</summary>
    public float Length { get; init; } = 150;

    /// <summary>Seconds into the swim at which a paw lands on it; none for one that gets away.</summary>
    public float? CaughtAfter { get; init; }

    /// <summary>The way the paw strikes, in degrees clockwise from straight up.</summary>
    public float PawHeading { get; init; }

    public int PawCoat { get; init; }

    public float AgeAt(float time, float loopLength) => (time - Start + loopLength) % loopLength;

    public Vector2 PositionAt(float age, Vector2 pictureSize)
    {
        // It surges and glides instead of running on rails.
        float t = (age + (0.07f * MathF.Sin(age * 4.4f))) / Seconds, rest = 1 - t;
        return pictureSize * ((rest * rest * rest * Curve[0]) + (3 * rest * rest * t * Curve[1])
            + (3 * rest * t * t * Curve[2]) + (t * t * t * Curve[3]));
    }

    /// <summary>In degrees clockwise from straight up.</summary>
    public float HeadingAt(float age, Vector2 pictureSize)
    {
        Vector2 way = PositionAt(age + 0.05f, pictureSize) - PositionAt(age - 0.05f, pictureSize);
        return float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y));
    }

    /// <summary>How far its body curves with the way, in degrees to the right.</summary>
    public float BendAt(float age, Vector2 pictureSize)
    {
        float turn = MathF.IEEERemainder(HeadingAt(age + 0.3f, pictureSize) - HeadingAt(age - 0.3f, pictureSize), 360);
        return Math.Clamp(turn, -40, 40);
    }
}
