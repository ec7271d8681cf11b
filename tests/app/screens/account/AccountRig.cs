using Pondpaw.App.Services;
using Pondpaw.Engine.UI;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Screens;

/// <summary>What the tests of the sign-in and sign-up screens start from and look at.</summary>
internal static class AccountRig
{
    public const string SaveFailure = "Saving user data failed.";

    public static User? StoredOwner => new LocalData().LoadData(LocalData.UserRecord) as User;

    /// <summary>The whole game with its services up, on no screen yet.</summary>
    public static GameRun Idle(params (string Key, string Value)[] settings)
    {
        GameRun run = new GameRun(settings).Start(nameof(AppState.None)).StartServices();
        run.Until(() => RemoteConfig.Instance.ConfigReady);
        return run;
    }

    /// <summary>Leaves an account that nobody is signed in to.</summary>
    public static GameRun WithAccount(this GameRun run)
    {
        run.SignUpOwner();
        run.Advance(0.1);
        AuthManager.Instance.SignOut();
        return run;
    }

    public static GameRun At(this GameRun run, AppState state, string parameter = "", string value = "")
    {
        instance.goToState(state, parameter, value);
        run.Step(3);
        return run;
    }

    public static void Reach(this GameRun run, AppState state) => run.Until(() => run.World.Scenes.CurrentName == state.ToString());

    public static void See(this GameRun run, string text) => run.Until(() => run.Shows(text), what: text);

    public static string TextOf(this GameRun run, string field) => ((InputField)run.WaitFor(field)).Text;
}
