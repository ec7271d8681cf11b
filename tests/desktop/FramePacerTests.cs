/*
 * Runs the pacer on a clock moved by hand, so an hour passes at once. The pacer reads SleepyClock
 * and sleeps through Oversleep, which moves that same clock 2 ms too far each time.
 */
using Pondpaw.Desktop;

namespace Pondpaw.Tests.Desktop;

public sealed class FramePacerTests
{
    private readonly SleepyClock clock = new();

    [Fact]
    public void KeepsTheRateThoughEverySleepRunsOver()
    {
        var pacer = new FramePacer(clock, clock.Oversleep);

        for (int frame = 0; frame < 600; frame++)
        {
            clock.Now += TimeSpan.FromMilliseconds(frame % 12);
            Assert.Equal(1 / 60.0, pacer.WaitForNextFrame(60).TotalSeconds, 1e-6);
        }

        // 600 frames at 60 a second make 10 s. If each 2 ms overrun were carried along, the clock
        // would end 1.2 s late.
        Assert.Equal(10, clock.Now.TotalSeconds, 0.003);
    }

    [Fact]
    public void DoesNotHurryAfterAStall()
    {
        var pacer = new FramePacer(clock, clock.Oversleep);
        clock.Now += TimeSpan.FromHours(1);

        // The first of the 61 calls absorbs the stall and the other 60 take one second, hence 3600
        // + 1. A pacer catching up would stay near 3600.
        for (int frame = 0; frame <= 60; frame++)
            pacer.WaitForNextFrame(60);

        Assert.Equal(3601, clock.Now.TotalSeconds, 0.003);
    }

    private sealed class SleepyClock : TimeProvider
    {
        public TimeSpan Now { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;

        public void Oversleep(TimeSpan time) => Now += time + TimeSpan.FromMilliseconds(2);
    }
}
