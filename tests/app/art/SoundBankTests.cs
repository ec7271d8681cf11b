/*
 * Checks the sound bank's clips as waveforms: peak and offset, loudness groups, difference between
 * clips, the ambient loop's seam and the course of one call. The tests share small measures that
 * build on each other: Rms feeds Decibels, Slopes and Rms give Pitch, and Loudness and Course cut
 * a clip into stretches and apply these. The limits in the tests are in those units, with 0
 * decibels at an RMS of 1, so changing a measure shifts the limits that rest on it.
 */
using Pondpaw.App.Art;
using static Pondpaw.App.Core.SoundManager;

namespace Pondpaw.Tests.Art;

public sealed class SoundBankTests
{
    private const int Tenth = Mixer.SampleRate / 10;

    [Fact]
    public void NoClipReachesFullScaleOrClicksAtItsEnds() => Assert.All(SoundBank.Clips, clip =>
    {
        Assert.InRange(clip.Samples.Max(Math.Abs), 0.1, 0.9);
        Assert.InRange(clip.Samples.Average(), -0.005, 0.005);
        Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.001);
    });

    [Fact]
    public void TheCallsAndHitsAreMatchedInLoudnessAndTheFrequentSoundsSitBelowThem()
    {
        SoundType[] small = [SoundType.Ambient, SoundType.FishSwim, SoundType.WindowPop, SoundType.TapButton, SoundType.Slider];
        Assert.All(small, type => Assert.InRange(Loudness(Samples(type)), -27, -21.5));
        // Except puts a newly added SoundType in the louder group, so a quiet newcomer has to be
        // listed in small.
        Assert.All(Enum.GetValues<SoundType>().Except(small), type => Assert.InRange(Loudness(Samples(type)), -20, -14));
    }

    [Fact]
    public void AnyTwoClipsTakeDifferentCoursesInPitchAndLevel()
    {
        var clips = SoundBank.Clips.Select(clip => (clip.Name, Course: Course(clip.Samples))).ToArray();
        // The negated comparison also reports a NaN distance, which a silent stretch gives because
        // Pitch then divides zero by zero. Zip compares two clips as far as the shorter one runs.
        Assert.Empty(
            from a in clips
            from b in clips
            let distance = a.Course.Zip(b.Course, Vector2.Distance).Average()
            where a.Name != b.Name && !(distance > 0.4)
            select (a.Name, b.Name, distance));
    }

    [Fact]
    public void TheAmbientWaterRunsOnAcrossItsSeam()
    {
        float[] water = Samples(SoundType.Ambient);
        Assert.True(water.Length >= 10 * Mixer.SampleRate);

        // A fade would show as a hole in the level, and a cut as a kink in the wave.
        float[] seam = [.. water[^(Tenth / 2)..], .. water[..(Tenth / 2)]];
        Assert.InRange(Decibels(seam) - Decibels(water), -5, 5);
        float[] kinks = [.. Slopes(Slopes(seam))];
        // Kink i spans samples i to i + 2 and the join lies between samples Tenth / 2 - 1 and
        // Tenth / 2, so two kinks cross it; the range takes those and one neighbour on each side.
        Assert.InRange(kinks[((Tenth / 2) - 3)..((Tenth / 2) + 1)].Max(Math.Abs), 0, 4 * Rms(kinks));
    }

    [Fact]
    public void TheMeowOpensFromAHumIntoABrightVowelAndClosesAgain()
    {
        // Chunks of a twentieth of a second: index 9 starts at 0.45 s and index 19 at 0.95 s.
        double[] pitches = [.. Samples(SoundType.StartRound6).Chunk(Tenth / 2).Select(Pitch)];
        Assert.True(pitches[9] > 2 * pitches[0] && pitches[9] > 2 * pitches[19], string.Join(' ', pitches));
    }

    /// <summary>
    /// The enum value is the index, so the order of Clips has to follow SoundType.
    /// </summary>
    private static float[] Samples(SoundType type) => SoundBank.Clips[(int)type].Samples;

    private static IEnumerable<float> Slopes(IEnumerable<float> samples) => samples.Zip(samples.Skip(1), (a, b) => b - a);

    private static double Rms(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    private static double Decibels(IEnumerable<float> samples) => 20 * Math.Log10(Rms(samples));

    /// <summary>The level of the loudest tenth of a second.</summary>
    private static double Loudness(float[] samples)
    {
        // The added silence lets a window that starts near the end still have its full length.
        float[] padded = [.. samples, .. new float[Tenth]];
        return Enumerable.Range(0, samples.Length / 441).Max(step => Decibels(new ArraySegment<float>(padded, step * 441, Tenth)));
    }

    /// <summary>Pitch in octaves and level in tens of decibels below the peak, forty times a second.</summary>
    private static Vector2[] Course(float[] samples)
    {
        double peak = Decibels([samples.Max(Math.Abs)]);
        return [.. samples.Chunk(Tenth / 4).SkipLast(1).Select(part => new Vector2((float)Math.Log2(Pitch(part)), Level(part)))];

        // The floor of -4, forty decibels below the peak, also catches the minus infinity that
        // silence gives.
        float Level(float[] part) => (float)Math.Max(-4, (Decibels(part) - peak) / 10);
    }

    /// <summary>The centre of the spectrum, in hertz: the higher a sound, the steeper its wave.</summary>
    private static double Pitch(float[] samples) => Rms(Slopes(samples)) / Rms(samples) * Mixer.SampleRate / Math.Tau;
}
