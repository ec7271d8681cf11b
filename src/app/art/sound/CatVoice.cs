namespace Pondpaw.App.Art;

/// <summary>A cat's voice: unsteady vocal folds and a little breath, heard through a mouth that opens and closes again.</summary>
internal static class CatVoice
{
    // The places of the four sounds of "m-ee-ah-oo" within the call.
    private const double M = 0.04, Ee = 0.2, Ah = 0.5, Oo = 0.92;

    private static readonly Contour Loudness = new((0, 0), (M, 0.3), (Ee, 0.8), (Ah, 1), (0.8, 0.5), (1, 0));

    // Closed lips let hardly any overtones out.
    private static readonly Contour Brightness = new((M, 0.3), (Ee, 0.76), (Ah, 0.78), (Oo, 0.45));

    private static readonly (Contour Hertz, Contour Level, double Sharpness)[] Formants =
    [
        (new((M, 450), (Ee, 750), (Ah, 1450), (Oo, 650)), new((M, 0.8), (Ee, 0.7), (Ah, 1.2), (Oo, 1)), 4),
        (new((M, 2300), (Ee, 3100), (Ah, 2150), (Oo, 1150)), new((M, 0.1), (Ee, 2), (Ah, 1.3), (Oo, 0.7)), 6),
        (new((M, 3900), (Ee, 4400), (Ah, 3800), (Oo, 3300)), new((M, 0), (Ee, 0.9), (Ah, 0.7), (Oo, 0.05)), 8),
    ];

    /// <summary>One call. A <paramref name="formantScale"/> above 1 stands for a smaller throat.</summary>
    public static Track Meow(this Track track, double at, double seconds, Contour hertz, double formantScale, AudioNoise noise)
    {
        Oscillator folds = new();
        Filter jitter = new(35), shimmer = new(60), soften = new(6000);
        Filter[] mouth = [.. Formants.Select(formant => new Filter(formant.Hertz[0], formant.Sharpness))];
        return track.Add(at, seconds, 1, t =>
        {
            double progress = t / seconds;
            double waver = 1 + (0.28 * jitter.LowPass(noise.Next())) + (0.008 * Math.Sin(Math.Tau * 7 * t));
            double source = folds.Next(hertz[progress] * waver, Brightness[progress]) * (1 + (2 * shimmer.LowPass(noise.Next())));
            source += 0.14 * noise.Next();

            double voice = 0;
            for (int i = 0; i < mouth.Length; i++)
                voice += Formants[i].Level[progress] * mouth[i].TunedTo(Formants[i].Hertz[progress] * formantScale).BandPass(source);
            return soften.LowPass(voice) * Loudness[progress];
        });
    }
}
