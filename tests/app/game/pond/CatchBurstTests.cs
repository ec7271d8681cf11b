/*
 * Plays whole matches by touch and examines what a catch leaves behind: the sparks around the
 * creature, and the state carried into the next round. Match finds a touchable spot and sends the
 * touch, and its GameRun steps the world until a condition holds and returns the seconds that
 * took.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Gameplay;

public sealed class CatchBurstTests
{
    [Theory]
    [InlineData(FishBase.COLIDER_EDGE, 6)]
    [InlineData(FishBase.COLIDER_CENTER, 15)]
    public void SparksWaitSpreadEvenlyRoundTheCreatureFadeAndGoWithIt(string hitArea, int count)
    {
        using Match match = new Match().Begin();
        GameRun run = match.Run;
        match.Touch(match.WaitFor(hitArea));

        Node creature = run.Get<SplashRenderer>().Node.GetAbove<FishBase>().Node;
        ParticleFishClick[] sparks = [.. creature.AllBelow<ParticleFishClick>()];
        float Opacity() => sparks[0].Node.Get<Renderer>().Material.Color.Alpha;
        Assert.Equal(count, sparks.Length);
        Assert.Single(run.Get<Pond>().listRipple);
        // The sparks exist from the touch on but stay invisible for about 0.4 seconds.
        Assert.Equal(0.4, run.Until(() => Opacity() > 0), 0.04);

        run.Until(() => sparks[0].Phase == ParticleFishClick.Phases.Arrived);
        Assert.Equal(1, Opacity());
        foreach ((int i, ParticleFishClick spark) in sparks.Index())
        {
            // Height is dropped so that distance and bearing are measured in the plane of the
            // water.
            Vector3 offset = (spark.Node.Position - creature.Position) with { Y = 0 };
            Assert.Equal(0.86, offset.Length(), 0.02);
            // Spark i belongs at 360 * i / count degrees, so the third of six stands at 120, with
            // four degrees of tolerance.
            Assert.Equal(0, Angles.Turn(360f * i / count, Angles.YawOf(offset)), 4.0);
        }

        run.Until(() => Opacity() < 0.1f, 0.4);
        run.Until(() => creature.IsDestroyed);
        Assert.All(sparks, spark => Assert.True(spark.IsDestroyed));
    }

    [Fact]
    public void TheCatchThatWinsARoundIsNoMissInTheNext()
    {
        using Match match = new Match().Begin();
        // 190 obstacles at 5 points make 950, so the catch worth 100 carries the round past 1000
        // and starts round 2.
        for (int touch = 0; touch < 190; touch++)
            match.Touch(match.AnObstacle());
        match.Touch(match.WaitFor(FishBase.COLIDER_CENTER));

        Assert.Equal(2, match.Game.round);
        Assert.Equal(100, match.Scored.Last());
        Assert.DoesNotContain(nameof(SoundManager.SoundType.TapMiss), match.Run.Sounds);
    }
}
