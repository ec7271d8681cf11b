/*
 * Walks the stages of MainRoad against a fake server or a disk that fails at a chosen point. Walk
 * itself asserts that a barred road shows the owner a message, so most tests here ignore its
 * result and go on to check the recovery. Two tests move the point of failure forward until a walk
 * meets no failure at all. The others break the connection at a fixed place or between stages.
 */
using Pondpaw.OnDevice;

namespace Pondpaw.Tests.Journeys;

/// <summary>The main road, with the server or the disk giving out at every point of it in turn.</summary>
public sealed class OutageTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMainRoadLeadsThroughAServer(bool member)
    {
        using var backend = new FakeBackend();
        using var run = new GameRun(backend.Settings);

        Assert.True(run.Walk(MainRoad.Stages(member)));

        Cat cat = Assert.Single(GameData.Instance.cats);
        Assert.Equal(("Biscuit", false, member), (cat.Name, cat.FirstUse, GameData.Instance.user.IsMember));
        Assert.Equal([cat.catId], backend.Store.Photos.Keys);
        Assert.Single(backend.Store.Sessions);
        // The XD files hold cats, settings and membership when the game keeps them on the device.
        // With a server none may appear.
        Assert.Empty(Directory.GetFiles(run.Host.Files.Root, "XD*"));
    }

    [Fact]
    public void CatsThatCannotBeLoadedAreNotTakenForNone()
    {
        using var backend = new FakeBackend();
        using var run = new GameRun(backend.Settings);
        // The first three stages start the game, join and register Biscuit, so the server has a
        // cat to lose sight of.
        run.Walk(MainRoad.Stages(member: true)[..3]);
        backend.Fail("/");

        run.Restart().Start().Until(() => run.Shows("Your cats could not be loaded"));
        backend.Recover();
        run.Tap("YES");

        run.AwaitHome();
        Assert.Equal(("Biscuit", true), (Assert.Single(GameData.Instance.cats).Name, GameData.Instance.user.IsMember));
    }

    /// <summary>
    /// Answering NO goes on without the cats or the account. Registering a cat later must still
    /// reach the server, though the start could not fetch the owner.
    /// </summary>
    [Fact]
    public void AnOwnerWhoseAccountCouldNotBeFetchedAtTheStartSavesACatOnceTheServerIsBack()
    {
        using var backend = new FakeBackend();
        using var run = new GameRun(backend.Settings);
        run.SignInAsGuest();
        backend.Fail("/");
        run.Restart().Start().Until(() => run.Shows("Your cats could not be loaded"));
        run.Tap("NO");

        backend.Recover();
        run.RegisterCat("Biscuit");
        Assert.Single(backend.Store.Cats);
    }

    [Fact]
    public void AServerThatGoesAwayAtAnyStageLeavesAMessageOrAGame()
    {
        Action<GameRun>[] stages = MainRoad.Stages(member: true);
        for (int last = 0; last < stages.Length; last++)
        {
            var backend = new FakeBackend();
            using var run = new GameRun(backend.Settings);
            // Leaving this block disposes of the server, so the remaining stages run without one.
            // The stages before it must all succeed, or the failure would come from somewhere
            // else.
            using (backend)
                Assert.True(run.Walk(stages[..last]));
            run.Walk(stages[last..]);
        }
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 6)]
    [InlineData(true, 1, Explicit = true)]
    [InlineData(false, 1, Explicit = true)]
    public void AServerThatFailsFromAnyCallOnLeavesAMessageOrAGameAndAWayOnOnceItIsBack(bool member, int stride)
    {
        // If the road takes 20 calls, a stride of 7 tries 0, 7, 14 and 21 good calls and stops at
        // 21, where nothing failed. The explicit rows try each number.
        for (int good = 0; ; good += stride)
        {
            using var backend = new FakeBackend();
            using var run = new GameRun(backend.Settings);
            backend.FailAfter(good);
            run.Walk(MainRoad.Stages(member));
            if (backend.Calls.Count <= good)
                return;

            backend.Recover();
            run.FindWayThroughAGame();
        }
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 6)]
    [InlineData(true, 1, Explicit = true)]
    [InlineData(false, 1, Explicit = true)]
    public void ADiskThatFillsAtAnySaveLeavesAMessageOrAGameAndAWayOnOnceThereIsRoom(bool member, int stride)
    {
        for (int good = 0; ; good += stride)
        {
            using var run = new GameRun();

            // The journal is written whenever its thread gets round to it, so it is not counted.
            int saves = 0;
            // With good at 6, the seventh counted save is the first to be refused. Journal writes
            // leave the count alone but fail as well once it is past the limit. MainRoad lifts
            // this rule while it makes the picture, so that file does not count either.
            run.Host.Files.FailWrites = path =>
                (path.EndsWith(AnalyticsJournal.FileName, StringComparison.Ordinal) ? saves : ++saves) > good;
            run.Walk(MainRoad.Stages(member));
            if (saves <= good)
                return;

            Assert.Contains(run.Log, line => line.Contains("No space left", StringComparison.Ordinal));
            run.Host.Files.FailWrites = null;
            run.FindWayThroughAGame();
            // What was saved once there was room must also carry a new start to the home screen.
            run.Restart().Start().AwaitHome();
        }
    }
}
