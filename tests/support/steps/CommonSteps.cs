using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Support;

/// <summary>Steps that belong to no one screen.</summary>
public static class CommonSteps
{
    /// <summary>Starts the whole game with its services up, on no screen yet.</summary>
    public static GameRun StartIdle(this GameRun run)
    {
        run.Start(nameof(AppState.None)).StartServices();
        run.Until(() => RemoteConfig.Instance.ConfigReady);
        return run;
    }

    public static void TapEach(this GameRun run, params string[] names) => Array.ForEach(names, run.Tap);

    /// <summary>Taps one spot twice, at the pace of a hasty finger.</summary>
    public static void DoubleTap(this GameRun run, string name)
    {
        Vector2 spot = run.WaitFor(name).ScreenCenter;
        run.Tap(spot);
        run.Advance(0.3);
        run.Tap(spot);
    }

    /// <summary>Runs frames until a state's scene is loaded and its controller has started.</summary>
    public static void AwaitScreen(this GameRun run, AppState state)
    {
        run.Until(() => run.World.Scenes.CurrentName == state.ToString());
        run.Step();
    }

    public static void AwaitHome(this GameRun run) => run.AwaitScreen(AppState.Menu);

    /// <summary>Runs frames until a label shows the text.</summary>
    public static void See(this GameRun run, string text) => run.Until(() => run.Shows(text), what: text);

    public static string TextOf(this GameRun run, string field) => ((InputField)run.WaitFor(field)).Text;

    /// <summary>Fills in the two name fields that the forms for a new account have.</summary>
    public static void FillNames(this GameRun run)
    {
        run.Fill("First name", "Ada");
        run.Fill("Last name", "Lovelace");
    }

    /// <summary>The owner's record as the next start would read it.</summary>
    public static User? StoredOwner(this GameRun run) => new LocalData().LoadData(LocalData.UserRecord) as User;
}
