using Pondpaw.App.Screens;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Support;

/// <summary>Ways from the home screen through the onboarding to the game.</summary>
public static class HomeSteps
{
    public static void PlayCat(this GameRun run, string name) => run.TapInRow(name, "PLAY");

    public static void EditCat(this GameRun run, string name) => run.TapInRow(name, "Edit");

    /// <summary>From the home screen to the tap that confirms.</summary>
    public static void SignOutAtHome(this GameRun run) => run.TapEach("SIGN OUT", "YES");

    /// <summary>From the onboarding's opening choice to the game screen, leaving the choice to the game.</summary>
    public static void LetTheGamePick(this GameRun run)
    {
        run.TapEach("PICK FOR ME", "GOT IT");
        run.StartGame();
    }

    /// <summary>From the onboarding's opening choice through the four pickers to the game screen.</summary>
    public static void ChooseCreature(
        this GameRun run, string type = "Fish", string style = "Realistic", string color = "Red", string speed = "Slow")
    {
        run.TapEach("I’LL CHOOSE", type, style, color, speed);
        run.StartGame();
    }

    /// <summary>From the onboarding's final panel, the only one that a cat sees once it has played, to the game screen.</summary>
    public static void StartGame(this GameRun run)
    {
        run.Tap("START");
        run.AwaitScreen(AppState.Game);
    }

    public static CatRow RowOf(this GameRun run, string name)
    {
        run.WaitFor("ABOUT");
        return run.World.Scenes.All<CatRow>().First(row => row.cat.Name == name);
    }

    private static void TapInRow(this GameRun run, string name, string button) =>
        run.Tap(run.RowOf(name).Node.AllBelow<Control>().Single(control => control.Name == button));
}
