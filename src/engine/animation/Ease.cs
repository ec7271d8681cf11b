namespace Pondpaw.Engine;

/// <summary>Easing curves: each maps the elapsed part of a motion, 0 to 1, to the part of the way covered.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float OutQuart(float t) => 1 - MathF.Pow(1 - t, 4);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    public static float OutBack(float t) => 1 - InBack(1 - t, Overshoot);

    public static float InOutBack(float t) =>
        t < 0.5f ? InBack(2 * t, Overshoot * 1.525f) / 2 : 1 - (InBack(2 - (2 * t), Overshoot * 1.525f) / 2);

    /// <summary>Moves a value by the part <paramref name="t"/> of the way to another, never past it.</summary>
    public static float Towards(float from, float to, float t) => from + ((to - from) * Math.Clamp(t, 0, 1));

    /// <summary>How far <paramref name="time"/> has come between two moments, from 0 to 1.</summary>
    public static float Progress(float time, float start, float end) => Math.Clamp((time - start) / (end - start), 0, 1);

    private static float InBack(float t, float overshoot) => t * t * (((overshoot + 1) * t) - overshoot);
}
