/*
 * Plays sounds through the manager and checks either the run's list of started sounds or the
 * samples the mixer renders. The first way shows which calls are ignored, the second what volume
 * and overlap do to the output.
 */
using Pondpaw.App.Art;
using static Pondpaw.App.Core.SoundManager;

namespace Pondpaw.Tests.Core;

public sealed class SoundManagerTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void OneLoopPlaysAtATimeAndOneShotsLeaveItAlone()
    {
        instance.Play(SoundType.Menu);
        instance.PlayLoop(SoundType.Ambient);
        instance.PlayLoop(SoundType.Ambient);
        instance.Play(SoundType.TapButton);
        instance.PlayLoop(SoundType.FishSwim);
        // The repeated Ambient and the later FishSwim are missing: a running loop keeps its place
        // until Stop.
        Assert.Equal(["Menu", "Ambient", "TapButton"], run.Sounds);

        instance.Stop();
        instance.PlayLoop(SoundType.FishSwim);
        Assert.Equal("FishSwim", run.Sounds[^1]);
    }

    [Fact]
    public void TheMainVolumeScalesWhatIsAlreadyPlaying()
    {
        float[] pop = SoundBank.Clips[(int)SoundType.WindowPop].Samples;
        instance.Play(SoundType.WindowPop);
        instance.MainVolume = 0.25f;

        var heard = new float[pop.Length];
        run.World.Mixer.Render(heard);
        // Exact equality works because 0.25 is a power of two, so the product loses no precision.
        Assert.Equal(pop.Select(sample => sample * 0.25f), heard);
    }

    [Fact]
    public void TenTouchesASecondOverTheAmbientWaterLeaveHeadroomAtFullVolume()
    {
        SoundType[] touch = [SoundType.TapMiss, SoundType.WaterSplash];
        Assert.All([.. touch, SoundType.Ambient], type => Assert.NotEmpty(SoundBank.Clips[(int)type].Samples));
        instance.MainVolume = 1;
        instance.PlayLoop(SoundType.Ambient);

        var heard = new float[Mixer.SampleRate / 10];
        for (int i = 0; i < 30; i++)
        {
            Array.ForEach(touch, instance.Play);
            run.World.Mixer.Render(heard);
            // Each pass renders a tenth of a second, so earlier touches still sounding overlap the
            // new ones. The lower bound rules out silence.
            Assert.InRange(heard.Max(Math.Abs), 0.2, 0.8);
        }
    }
}
