using static Pondpaw.App.Art.Instruments;

namespace Pondpaw.App.Art;

/// <summary>What answers a hit or a control. The notes are of one pentatonic scale, so that any of them may overlap.</summary>
internal static class CueSounds
{
    private const double C5 = 523.25, D5 = 587.33, E5 = 659.26, G5 = 783.99, A5 = 880;
    private const double C6 = 2 * C5, E6 = 2 * E5, G6 = 2 * G5, C7 = 4 * C5;

    public static Track DirectHit() => Chime(0.95, step: 0.055, C6, E6, G6, C7).Bubble(0, 0.14, 1.2, 420, rise: 2.6).Reverberate(0.25);

    public static Track OkHit() => Chime(0.6, step: 0.075, D5, A5).Bubble(0, 0.12, 0.8, 300, rise: 2.4).Reverberate(0.2);

    /// <summary>A hollow knock and its rebound.</summary>
    public static Track Knock() => new Track(0.3)
        .Strike(0, 0.22, 1, C5 / 2, Wood)
        .Strike(0.075, 0.16, 0.45, A5 / 4, Wood)
        .Wash(0, 0.04, 1.5, attack: 0.002, new((0, 1200), (1, 700)), new(3))
        .Reverberate(0.1);

    /// <summary>A tune that steps down and comes to rest on a chord.</summary>
    public static Track TimeOut() => Chime(1.9, step: 0.19, C6, A5, G5, E5, C5)
        .Strike(0.76, 1.1, 0.5, G5 / 2, Bell)
        .Strike(0.76, 1.1, 0.5, C5 / 2, Bell)
        .Reverberate(0.3);

    public static Track Button() => new Track(0.12).Bubble(0, 0.08, 1, A5, rise: 1.7).Strike(0, 0.04, 0.4, E5, Wood);

    public static Track SliderTick() => new Track(0.06).Strike(0, 0.045, 1, G6, Wood);

    public static Track Menu() => new Track(0.5)
        .Wash(0, 0.35, 1.4, attack: 0.1, new((0, 600), (1, 2600)), new(17))
        .Strike(0.02, 0.25, 0.8, G5 / 2, Wood)
        .Strike(0.11, 0.33, 1, E5, Wood)
        .Reverberate(0.2);

    public static Track Pop() => new Track(0.15).Bubble(0, 0.09, 1, 480, rise: 3.4).Reverberate(0.1);

    private static Track Chime(double seconds, double step, params double[] notes)
    {
        var track = new Track(seconds);
        double ring = seconds - (step * notes.Length);
        for (int i = 0; i < notes.Length; i++)
            track.Strike(i * step, ring, 1, notes[i], Bell);
        return track;
    }
}
