using SkiaSharp;

namespace Pondpaw.Engine;

public readonly record struct ColorKey(SKColorF Color, float Time);

public readonly record struct AlphaKey(float Alpha, float Time);

/// <summary>A colour that changes over a time from 0 to 1. Colour and opacity have keys of their own, each in order of time.</summary>
public sealed record ColorGradient(IReadOnlyList<ColorKey> ColorKeys, IReadOnlyList<AlphaKey> AlphaKeys)
{
    /// <summary>Before the first key and after the last, that key's value holds.</summary>
    public SKColorF Evaluate(float time)
    {
        Vector3 color = Channels(ColorKeys[0].Color);
        for (int i = 1; i < ColorKeys.Count; i++)
            color = Vector3.Lerp(color, Channels(ColorKeys[i].Color), Progress(ColorKeys[i - 1].Time, ColorKeys[i].Time, time));

        float alpha = AlphaKeys[0].Alpha;
        for (int i = 1; i < AlphaKeys.Count; i++)
            alpha = float.Lerp(alpha, AlphaKeys[i].Alpha, Progress(AlphaKeys[i - 1].Time, AlphaKeys[i].Time, time));

        return new(color.X, color.Y, color.Z, alpha);
    }

    private static Vector3 Channels(SKColorF color) => new(color.Red, color.Green, color.Blue);

    private static float Progress(float from, float to, float time) => time >= to ? 1 : time <= from ? 0 : (time - from) / (to - from);
}
