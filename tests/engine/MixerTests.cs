/*
 * Checks the mixer's output sample by sample, through one source that loops. Ready makes clips
 * whose samples are at hand, and Render pulls the next stretch of the mix, so successive calls
 * continue where the last one ended. The short clips make the expected sums easy to work out by
 * hand.
 */
namespace Pondpaw.Tests.Engine;

public sealed class MixerTests : IDisposable
{
    private readonly Driver run = new(Settings.Load(null));
    private readonly AudioSource source;

    public MixerTests() => source = run.Attach(new AudioSource { Loop = true });

    public void Dispose() => run.Dispose();

    [Fact]
    public void AOneShotPlaysOnceOverALoopThatRunsOnAcrossBuffers()
    {
        source.Clip = Ready(0.125f, 0.25f, 0.375f);
        source.Play();
        source.PlayOneShot(Ready(0.5f, -0.5f));

        // The sums are 0.125 + 0.5, 0.25 - 0.5, then the loop alone: 0.375 and 0.125 again. The
        // next buffer goes on at 0.25.
        Assert.Equal([0.625f, -0.25f, 0.375f, 0.125f], Render(4));
        Assert.Equal([0.25f, 0.375f, 0.125f], Render(3));
    }

    [Fact]
    public void AStoppedLoopFadesOutInsteadOfClicking()
    {
        source.Clip = Ready(0.5f);
        source.Play();
        source.Stop();

        float[] tail = Render(Mixer.SampleRate / 10);
        Assert.False(source.IsPlaying);
        Assert.Equal((0.5f, 0f), (tail[0], tail[^1]));
        // Neighbouring samples may differ by at most 0.001, so the fall from 0.5 to 0 is spread
        // over at least 500 samples.
        Assert.InRange(tail.Zip(tail.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001);
    }

    [Fact]
    public void AFloodOfOneShotsNeitherPassesFullScaleNorDisplacesTheLoop()
    {
        source.Clip = Ready(0.25f);
        source.Play();
        for (int i = 0; i < 100; i++)
            source.PlayOneShot(Ready(0.9f, -0.9f));

        // Unlimited, a hundred shots would add up to 90. The third sample comes after they have
        // ended and must be the loop's own 0.25.
        float[] mix = Render(3);
        Assert.InRange(mix[0], 0.9f, 1);
        Assert.InRange(mix[1], -1, -0.9f);
        Assert.Equal(0.25f, mix[2]);
    }

    [Fact]
    public void AClipStillBeingWorkedOutHoldsNothingUpAndThenPlaysFromItsStart()
    {
        var samples = new TaskCompletionSource<float[]>();
        var slow = new AudioClip("slow", () => samples.Task.Result);
        source.PlayOneShot(slow);
        source.PlayOneShot(Ready(0.125f));
        Assert.Equal([0.125f, 0], Render(2));

        samples.SetResult([0.5f, 0.25f]);
        // The expected value is evaluated first, so slow.Samples has been read before Render asks
        // for the buffer.
        Assert.Equal(slow.Samples, Render(2));
    }

    private static AudioClip Ready(params float[] samples)
    {
        var clip = new AudioClip("test", () => samples);
        // Reading Samples works the clip out now, so it does not start late in a test.
        _ = clip.Samples;
        return clip;
    }

    private float[] Render(int count)
    {
        var output = new float[count];
        run.World.Mixer.Render(output);
        return output;
    }
}
