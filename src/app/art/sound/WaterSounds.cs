namespace Pondpaw.App.Art;

/// <summary>The pond itself, and what paws and fins do to it.</summary>
internal static class WaterSounds
{
    /// <summary>One round drop. It is heard together with <see cref="Splash"/>, so it keeps below that in pitch.</summary>
    public static Track Plop() => new Track(0.28).Bubble(0, 0.17, 1, 330, rise: 2.8).Bubble(0.07, 0.09, 0.2, 620).Reverberate(0.12);

    /// <summary>A slap on the surface and the drops that fall back; short, because paws come down many times a second.</summary>
    public static Track Splash()
    {
        var noise = new AudioNoise(16);
        return new Track(0.45)
            .Wash(0, 0.12, 1.6, attack: 0.008, new((0, 600), (1, 1100)), noise)
            .Wash(0.015, 0.4, 1.2, attack: 0.04, new((0, 1500), (0.3, 2700), (1, 1900)), noise)
            .Bubbles(0.02, 0.13, 0.5, count: 16, (900, 3400), noise)
            .Bubbles(0.15, 0.19, 0.24, count: 9, (1300, 4200), noise)
            .Reverberate(0.15);
    }

    /// <summary>Two strokes of a tail under water.</summary>
    public static Track Swish()
    {
        var noise = new AudioNoise(15);
        return new Track(0.6)
            .Wash(0, 0.5, 3, attack: 0.16, new((0, 300), (0.3, 850), (1, 380)), noise)
            .Wash(0.17, 0.42, 1.8, attack: 0.14, new((0, 350), (0.3, 700), (1, 300)), noise)
            .Bubbles(0.08, 0.3, 0.3, count: 9, (450, 1200), noise);
    }

    /// <summary>A string of bubbles, each smaller than the one before.</summary>
    public static Track RisingBubbles()
    {
        Track track = new Track(1.1).Bubbles(0.1, 0.65, 0.14, count: 16, (900, 2800), new(19));
        (double At, double Hertz)[] bubbles = [(0, 260), (0.15, 350), (0.27, 440), (0.37, 590), (0.46, 700), (0.6, 930)];
        foreach (var (at, hertz) in bubbles)
            track.Bubble(at, 0.2, 1 - (at / 2), hertz, rise: 2.3);
        return track.Reverberate(0.25);
    }

    /// <summary>Slow lapping, a trickle that comes and goes, and the odd large bubble.</summary>
    public static Track Ambience()
    {
        const double Seconds = 15;
        var noise = new AudioNoise(4);
        Filter lapping = new(380, 0.9), muffle = new(900);
        var track = new Track(Seconds);
        track.Add(0, Seconds, 0.17, t =>
            muffle.LowPass(lapping.BandPass(noise.Next())) * (1 + (0.3 * Math.Sin(1.35 * t)) + (0.2 * Math.Sin(2.24 * t))));

        for (double at = 0; at < Seconds; at += 0.25)
        {
            double flow = 1 + (0.35 * Math.Sin(0.9 * at));
            track.Bubbles(at, 0.25, 0.085 * flow, count: 13, (750, 3400), noise).Bubbles(at, 0.25, 0.05, count: 3, (380, 800), noise);
        }

        for (double at = 1.6; at < Seconds - 1; at += noise.Between(1.4, 3.2))
            track.Bubble(at, 0.2, noise.Between(0.09, 0.14), noise.Pitch(280, 620), rise: 2.4);
        return track.Reverberate(0.4);
    }
}
