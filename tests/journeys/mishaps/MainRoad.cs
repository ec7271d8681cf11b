using Pondpaw.App.Controls;
using SkiaSharp;

namespace Pondpaw.Tests.Journeys;

/// <summary>From an empty data folder through a first game, and back to the home screen after a restart.</summary>
internal static class MainRoad
{
    public static Action<GameRun>[] Stages(bool member) =>
    [
        run => run.Start(),
        member ? run => run.JoinFromPromo() : EnterAsGuest,
        run => run.RegisterCat("Biscuit", photo: Picture(run)),
        run => run.Tap("PLAY"),
        run => run.LetTheGamePick(),
        run => run.AwaitPlay().CatchCreature(),
        run => run.HoldExit(),
        run => run.LeaveScoreCard(),
        run => run.Restart().Start().AwaitHome(),
    ];

    /// <summary>True when the end was reached. Wherever the road is barred, the owner must have been told.</summary>
    public static bool Walk(this GameRun run, IEnumerable<Action<GameRun>> stages)
    {
        try
        {
            foreach (Action<GameRun> stage in stages)
                stage(run);
            return true;
        }
        catch (DriverException barred) when (barred.InnerException is null)
        {
            Assert.True(run.ShowsFailure(), $"{barred.Message}\n{run.Describe()}");
            return false;
        }
    }

    private static bool ShowsFailure(this GameRun run) => run.ShownWidgets().Exists(widget =>
        widget is ErrorLabel { Text: not "" } || (widget is Card && widget.Path().Split('/').Intersect(["Dialog", "Blocker"]).Any()));

    private static void EnterAsGuest(GameRun run)
    {
        run.DeclinePromo();
        run.PlayAsGuest();
    }

    // The owner's album is on another disk.
    private static string Picture(GameRun run)
    {
        (Func<string, bool>? failing, run.Host.Files.FailWrites) = (run.Host.Files.FailWrites, null);
        string path = run.PictureFile(SKColors.Orange, 64, 48);
        run.Host.Files.FailWrites = failing;
        return path;
    }
}
