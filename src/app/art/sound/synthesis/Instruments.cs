namespace Pondpaw.App.Art;

/// <summary>The voices that the sounds are layered from. Times are in seconds, pitches in hertz.</summary>
internal static class Instruments
{
    /// <summary>The overtones of a struck wooden bar, as multiples of its pitch.</summary>
    public static readonly (double Ratio, double Level)[] Wood = [(1, 1), (2.76, 0.35), (5.4, 0.1)];

    /// <summary>The overtones of a small, mellow bell.</summary>
    public static readonly (double Ratio, double Level)[] Bell = [(1, 1), (2, 0.22), (3.01, 0.09), (4.2, 0.04)];

    /// <summary>A bubble rings like a bell, and its pitch climbs by the factor <paramref name="rise"/> as it nears the surface.</summary>
    public static Track Bubble(this Track track, double at, double seconds, double level, double hertz, double rise = 2)
    {
        var tone = new Oscillator();
        return track.Add(at, seconds, level, t =>
            tone.Next(hertz * double.Lerp(1, rise, t / seconds)) * Envelope.Strike(t, 0.003, seconds));
    }

    /// <summary>Bubbles of random sizes at random moments, the small ones high, short and faint.</summary>
    public static Track Bubbles(
        this Track track, double at, double seconds, double level, int count, (double Low, double High) hertz, AudioNoise noise)
    {
        for (int i = 0; i < count; i++)
        {
            double pitch = noise.Pitch(hertz.Low, hertz.High);
            double strength = Math.Pow(noise.Between(0.4, 1), 2) * Math.Sqrt(hertz.Low / pitch);
            track.Bubble(at + noise.Between(0, seconds), 0.012 + (60 / pitch), level * strength, pitch, noise.Between(1.2, 1.9));
        }

        return track;
    }

    /// <summary>Moving water: a band of noise that swells for <paramref name="attack"/> and dies away while its centre moves.</summary>
    public static Track Wash(this Track track, double at, double seconds, double level, double attack, Contour hertz, AudioNoise noise)
    {
        Filter band = new(hertz[0], 1.3), soften = new(hertz[0]);
        return track.Add(at, seconds, level, t =>
        {
            double centre = hertz[t / seconds];
            return soften.TunedTo(2 * centre).LowPass(band.TunedTo(centre).BandPass(noise.Next())) * Envelope.Strike(t, attack, seconds);
        });
    }

    /// <summary>Something struck with a soft mallet; the higher an overtone, the sooner it is gone.</summary>
    public static Track Strike(
        this Track track, double at, double seconds, double level, double hertz, (double Ratio, double Level)[] overtones)
    {
        foreach (var (ratio, share) in overtones)
        {
            double ring = seconds / Math.Sqrt(ratio);
            track.Add(at, ring, level * share, t => Math.Sin(Math.Tau * hertz * ratio * t) * Envelope.Strike(t, 0.002, ring));
        }

        return track;
    }

    /// <summary>One note of a small animal's call, which may warble so many times a second by a share of its pitch.</summary>
    public static Track Whistle(
        this Track track, double at, double seconds, double level, Contour hertz,
        (double Rate, double Depth) warble = default, double brightness = 0.06)
    {
        var tone = new Oscillator();
        return track.Add(at, seconds, level, t =>
        {
            double waver = 1 + (warble.Depth * Math.Sin(Math.Tau * warble.Rate * t));
            return tone.Next(hertz[t / seconds] * waver, brightness) * Envelope.Arch(t / seconds);
        });
    }
}
