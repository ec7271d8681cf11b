using Pondpaw.App.Controls;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Journeys;

/// <summary>
/// A patient owner who knows none of the screens: fills in every form, takes the orange button first, and tries another
/// control when that led nowhere. Where it finds no way, a person would hardly find one.
/// </summary>
internal static class Pathfinder
{
    private const int MostMoves = 400;

    /// <summary>Every cat's name starts with this and is given only once.</summary>
    public const string CatName = "Tom";

    public static string AnswerFor(this GameRun run, InputField field, string address) => field.Kind switch
    {
        TextKind.Email => address,
        TextKind.Password => GameRun.OwnerPassword,
        _ => $"{CatName} {(run.Host.Clock.Now.ToUnixTimeMilliseconds() / 10) % 1_000_000}",
    };

    /// <summary>From wherever the game stands into a round, to a catch, and by the exit to the home screen.</summary>
    public static void FindWayThroughAGame(this GameRun run)
    {
        run.FindWay(run.IsPlaying);
        run.CatchCreature();
        run.HoldExit();
        run.FindWay(() => run.World.Scenes.CurrentName == nameof(AppState.Menu));
    }

    /// <summary>Ends when the goal has held for a moment, and so is not about to be left.</summary>
    public static void FindWay(this GameRun run, Func<bool> goal)
    {
        Dictionary<string, int> tries = [];
        for (int move = 0; move < MostMoves; move++)
        {
            bool arrived = goal();
            run.Advance(2);
            if (arrived && goal())
                return;
            if (run.World.QuitRequested)
                run.Restart().Start();
            if (goal())
                continue;

            foreach (InputField field in run.ControlsInView().OfType<InputField>().ToArray())
            {
                run.Tap(field.ScreenCenter);
                run.Hit(Key.SelectAll);
                run.Type(run.AnswerFor(field, $"finder{move}@cats.example"));
            }

            Control? next = run.ControlsInView().Where(control => control is not InputField)
                .MinBy(control => tries.GetValueOrDefault(Caption(control)) + (control is PrimaryButton ? 0 : 1.5));
            if (next is null)
                continue;

            tries[Caption(next)] = tries.GetValueOrDefault(Caption(next)) + 1;
            run.Tap(next.ScreenCenter);
        }

        throw new DriverException($"No way on was found in {MostMoves} moves.");
    }

    private static string Caption(Control control) => $"{control.Path()} {control.FindBelow<Label>()?.Text}";
}
