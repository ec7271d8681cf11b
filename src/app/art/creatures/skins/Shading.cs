namespace Pondpaw.App.Art;

/// <summary>The small sums that skins are painted with. Colours are red, green and blue from 0 to 1.</summary>
internal static class Shading
{
    public static readonly Vector3 White = Vector3.One;
    public static readonly Vector3 Ivory = new(1, 0.98f, 0.94f);
    public static readonly Vector3 Ink = new(0.05f, 0.05f, 0.09f);

    // A skin turns with its creature, so the light stands almost overhead, where that does not show.
    private static readonly Vector3 Sun = Vector3.Normalize(new(-0.22f, -0.26f, 1));

    public static Vector3 Mix(Vector3 from, Vector3 to, float amount) => from + ((to - from) * amount);

    /// <summary>Goes smoothly from 0 to 1 as the value goes from one bound to the other, whichever is the larger.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }

    /// <summary>The distance from a value to the nearest multiple of a period.</summary>
    public static float Repeat(float value, float period) => Math.Abs(value - (period * MathF.Round(value / period)));

    /// <summary>The colour in shade: darker and richer, so that yellow turns to amber and not to olive.</summary>
    public static Vector3 Deepen(Vector3 color)
    {
        // White and yellow would look dirty if they sank as far as the others do.
        float yellow = Math.Min(color.X, color.Y), paleness = Math.Min(yellow, color.Z);
        Vector3 lift = (new Vector3(0.2f, 0.05f, 0) * (yellow - paleness)) + new Vector3(0.13f * paleness * paleness);
        return color * ((color * 0.5f) + new Vector3(0.12f, 0.08f, 0.13f) + lift);
    }

    /// <summary>How squarely a surface faces the light, 1 at most.</summary>
    public static float Facing(Vector3 normal) => Vector3.Dot(normal, Sun);

    /// <summary>A matt surface in the light.</summary>
    public static Vector3 Lit(Vector3 color, Vector3 normal) => Mix(Deepen(color), color, Ramp(0, 0.95f, Facing(normal)));

    /// <summary>The strength of a highlight; the smaller its size, the more polished the surface looks.</summary>
    public static float Gloss(Vector3 normal, float size)
    {
        float near = Math.Max(0, 1 - ((1 - Facing(normal)) / size));
        return near * near * near;
    }

    public static Vector3 Tilt(Vector3 normal, Vector2 by) => Vector3.Normalize(normal + new Vector3(by, 0));

    /// <summary>A fixed number from 0 to 1 for each point of a grid.</summary>
    public static float Hash(int x, int y)
    {
        uint bits = ((uint)x * 0x9E3779B1) ^ ((uint)y * 0x85EBCA77);
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 13)) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise from 0 to 1 with features about one unit wide.</summary>
    public static float Noise(Vector2 point)
    {
        (int x, int y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        (float across, float down) = (Ramp(0, 1, point.X - x), Ramp(0, 1, point.Y - y));
        return float.Lerp(float.Lerp(Hash(x, y), Hash(x + 1, y), across), float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), across), down);
    }
}
