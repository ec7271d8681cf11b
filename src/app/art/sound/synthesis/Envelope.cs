namespace Pondpaw.App.Art;

/// <summary>The shapes that a sound's level takes over time, between 0 and 1.</summary>
internal static class Envelope
{
    /// <summary>Eases from 0 to 1 in <paramref name="duration"/> and stays there.</summary>
    public static double Rise(double time, double duration)
    {
        double x = Math.Clamp(time / duration, 0, 1);
        return x * x * (3 - (2 * x));
    }

    /// <summary>A quick onset that dies away to nothing in <paramref name="seconds"/>.</summary>
    public static double Strike(double time, double attack, double seconds) =>
        Rise(time, attack) * Math.Exp(-5.75 * time / seconds) * Rise(seconds - time, seconds / 4);

    /// <summary>Swells and sinks again as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static double Arch(double progress) => Math.Sin(Math.PI * progress);
}
