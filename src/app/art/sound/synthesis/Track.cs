namespace Pondpaw.App.Art;

/// <summary>A stretch of silence on which voices are layered, and which is then finished as a one-shot or as a loop.</summary>
internal sealed class Track(double length)
{
    private const double HighestPeak = 0.85;

    private readonly float[] samples = new float[Count(length)];

    /// <summary>Layers a voice, which is asked for one sample after another with the seconds since it began.</summary>
    public Track Add(double at, double seconds, double level, Func<double, double> voice)
    {
        int start = Count(at), count = Math.Min(Count(seconds), samples.Length - start);
        for (int i = 0; i < count; i++)
            samples[start + i] += (float)(level * voice((double)i / Mixer.SampleRate));
        return this;
    }

    /// <summary>Adds a short, dull reverberation, which takes the dryness out of pure tones.</summary>
    public Track Reverberate(double level)
    {
        float[] wet = [.. samples];

        // All-pass stages smear a sound in time without colouring it; their delays are primes so that no echoes coincide.
        foreach (int delay in (ReadOnlySpan<int>)[1051, 773, 487, 211])
        {
            var line = new float[delay];
            for (int i = 0; i < wet.Length; i++)
            {
                float delayed = line[i % delay], fed = wet[i] + (0.68f * delayed);
                line[i % delay] = fed;
                wet[i] = delayed - (0.68f * fed);
            }
        }

        var dull = new Filter(4000);
        for (int i = 0, late = Count(0.019); i + late < samples.Length; i++)
            samples[i + late] += (float)(level * dull.LowPass(wet[i]));
        return this;
    }

    /// <summary>The samples, starting and ending in silence.</summary>
    /// <param name="decibels">The level of the loudest tenth of a second, against full scale.</param>
    public float[] ToOneShot(double decibels)
    {
        int fadeIn = Count(0.001), fadeOut = samples.Length / 8;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)(Envelope.Rise(i, fadeIn) * Envelope.Rise(samples.Length - 1 - i, fadeOut));
        return Levelled(samples, decibels);
    }

    /// <summary>The samples with the last second faded over the first, so that the end runs on into the start.</summary>
    /// <param name="decibels">The level of the loudest tenth of a second, against full scale.</param>
    public float[] ToLoop(double decibels)
    {
        int overlap = Count(1);
        float[] loop = samples[..^overlap];
        for (int i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop[i] = (loop[i] * rising) + (samples[loop.Length + i] * falling);
        }

        // Starting at a zero crossing spares the first pass a click.
        int start = Enumerable.Range(1, overlap).MinBy(i => Math.Abs(loop[i - 1]) + Math.Abs(loop[i]));
        return Levelled([.. loop.AsSpan(start), .. loop.AsSpan(0, start)], decibels);
    }

    private static int Count(double seconds) => (int)(seconds * Mixer.SampleRate);

    private static float[] Levelled(float[] sound, double decibels)
    {
        int window = Count(0.1);
        double energy = 0, most = 0, peak = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            energy += (sound[i] * sound[i]) - (i < window ? 0 : sound[i - window] * sound[i - window]);
            most = Math.Max(most, energy);
            peak = Math.Max(peak, Math.Abs(sound[i]));
        }

        float gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(most / window), HighestPeak / peak);
        foreach (ref float sample in sound.AsSpan())
            sample *= gain;
        return sound;
    }
}
