namespace Pondpaw.App.Art;

/// <summary>How a <see cref="Spine"/> is bent, in radians. Positive angles swing its end to the left.</summary>
/// <param name="Curl">An even bend over the whole length.</param>
/// <param name="Wave">The height, at the end, of a wave that grows as it runs from the root.</param>
/// <param name="Phase">Where the wave is in its cycle.</param>
/// <param name="Lag">How far the end is behind the root in that cycle.</param>
/// <param name="Hook">A bend that is spent soon after the root.</param>
internal readonly record struct Sway(float Curl = 0, float Wave = 0, float Phase = 0, float Lag = 0, float Hook = 0)
{
    public float AngleAt(float along, float pivot) =>
        (Curl * (along - pivot))
        + (Hook * (1 - MathF.Exp(-4.5f * along)))
        + (Wave * (0.16f + (0.84f * along * along)) * MathF.Sin(Phase - (Lag * along)));
}
