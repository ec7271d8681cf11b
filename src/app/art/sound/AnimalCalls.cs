namespace Pondpaw.App.Art;

/// <summary>The calls that bring a cat to the screen when a round starts.</summary>
internal static class AnimalCalls
{
    /// <summary>Bright, hooked chirps in a pair and then a three.</summary>
    public static Track Sparrow()
    {
        var track = new Track(1.35);
        foreach (var (at, pitch) in (ReadOnlySpan<(double, double)>)[(0, 1), (0.2, 1.04), (0.62, 0.97), (0.8, 1.02), (0.98, 1.08)])
        {
            track.Whistle(at, 0.035, 0.5, new((0, 2500 * pitch), (1, 4300 * pitch)));
            track.Whistle(at + 0.035, 0.085, 1, new((0, 3700 * pitch), (0.25, 4700 * pitch), (1, 2600 * pitch)), warble: (110, 0.025));
        }

        return track.Reverberate(0.16);
    }

    /// <summary>Two slurred whistles, a falling run of quick notes and a flourish.</summary>
    public static Track Warbler()
    {
        var track = new Track(1.7);
        Contour slur = new((0, 2300), (0.25, 1850), (1, 3200));
        track.Whistle(0, 0.2, 0.8, slur).Whistle(0.28, 0.2, 0.9, slur);
        for (int i = 0; i < 8; i++)
            track.Whistle(0.58 + (i * 0.07), 0.048, 0.7 + (i * 0.04), new((0, 3700 - (i * 110)), (1, 2300 - (i * 60))));
        return track.Whistle(1.19, 0.28, 0.9, new((0, 2100), (0.45, 3400), (1, 2500)), warble: (32, 0.045)).Reverberate(0.2);
    }

    public static Track Mouse()
    {
        var track = new Track(0.9);
        foreach (var (at, seconds) in (ReadOnlySpan<(double, double)>)[(0, 0.09), (0.15, 0.07), (0.27, 0.07), (0.5, 0.24)])
            track.Whistle(at, seconds, 1, new((0, 4500), (0.4, 5700), (1, 5200)), warble: (55, 0.015), brightness: 0.1);
        return track.Reverberate(0.08);
    }

    /// <summary>The rolled, rising "brrrp" with which cats greet each other, twice.</summary>
    public static Track Trill()
    {
        const double Seconds = 0.42, RollsPerSecond = 27;
        var track = new Track(1.15);
        foreach (var (at, top) in (ReadOnlySpan<(double, double)>)[(0, 620), (0.58, 740)])
        {
            Contour pitch = new((0, 370), (0.45, 420), (1, top));
            Oscillator folds = new();
            Filter nose = new(1400, 1.5);
            track.Add(at, Seconds, 1, t =>
            {
                double roll = 0.58 + (0.42 * Math.Sin(Math.Tau * RollsPerSecond * t));
                return nose.LowPass(folds.Next(pitch[t / Seconds] * (1 + (0.05 * roll)), 0.55)) * roll * Envelope.Arch(t / Seconds);
            });
        }

        return track.Reverberate(0.1);
    }

    public static Track Cricket()
    {
        var track = new Track(1.9);
        Contour wing = new((0, 4350), (1, 4100));
        for (int chirp = 0; chirp < 5; chirp++)
        {
            for (int stroke = 0; stroke < 4; stroke++)
                track.Whistle((chirp * 0.38) + (stroke * 0.034), 0.024, Math.Min(1, 0.6 + (stroke * 0.2)), wing);
        }

        return track.Reverberate(0.15);
    }

    /// <summary>A grown cat's full "mee-ah-oo".</summary>
    public static Track Meow() => new Track(1.2)
        .Meow(0, 1.05, new((0, 430), (0.28, 690), (0.55, 650), (1, 390)), formantScale: 1, new(12))
        .Reverberate(0.08);

    /// <summary>A kitten's short mew, and a longer one that ends as a question.</summary>
    public static Track KittenMeow() => new Track(1.3)
        .Meow(0, 0.36, new((0, 760), (0.4, 1010), (1, 800)), formantScale: 1.25, new(13))
        .Meow(0.5, 0.68, new((0, 720), (0.3, 1060), (0.72, 850), (1, 940)), formantScale: 1.25, new(14))
        .Reverberate(0.08);
}
