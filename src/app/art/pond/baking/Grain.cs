namespace Pondpaw.App.Art;

/// <summary>Smooth noise, for the irregularity of natural things.</summary>
internal static class Grain
{
    /// <summary>From -1 to 1, with features about one unit wide. It repeats after <paramref name="period"/> units.</summary>
    public static float At(float x, float y, int seed, int period = 1 << 16)
    {
        (int column, int row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        (float across, float down) = (Smooth(x - column), Smooth(y - row));
        (int left, int top) = (((column % period) + period) % period, ((row % period) + period) % period);
        (int right, int bottom) = ((left + 1) % period, (top + 1) % period);
        return float.Lerp(
            float.Lerp(Speck(left, top, seed), Speck(right, top, seed), across),
            float.Lerp(Speck(left, bottom, seed), Speck(right, bottom, seed), across),
            down);
    }

    /// <summary>Noise with finer and fainter noise on top, each layer turned so that no grid shows.</summary>
    public static float Rough(Vector2 point, int seed, int layers = 3)
    {
        float sum = 0;
        for (float weight = 0.6f; layers > 0; layers--, weight /= 2)
        {
            point = new((0.8f * point.X) - (0.6f * point.Y), (0.6f * point.X) + (0.8f * point.Y));
            sum += weight * At(point.X, point.Y, seed + layers);
            point *= 2.1f;
        }

        return sum;
    }

    /// <summary>Rises smoothly from 0 to 1 while the value goes from one edge to the other.</summary>
    public static float Step(float from, float to, float value) => Smooth(Ease.Progress(value, from, to));

    /// <summary>The smaller of two values, with the crease between them rounded over about <paramref name="width"/>.</summary>
    public static float SoftMin(float a, float b, float width)
    {
        float overlap = MathF.Max(width - MathF.Abs(a - b), 0) / width;
        return MathF.Min(a, b) - (overlap * overlap * width / 4);
    }

    private static float Smooth(float t) => t * t * (3 - (2 * t));

    private static float Speck(int x, int y, int seed)
    {
        uint hash = (uint)((x * 374761393) + (y * 668265263) + (seed * 1274126177));
        hash = (hash ^ (hash >> 13)) * 1103515245;
        return ((hash ^ (hash >> 16)) & 0xffff) / 32767.5f - 1;
    }
}
