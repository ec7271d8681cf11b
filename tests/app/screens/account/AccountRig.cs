using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Screens;

/// <summary>What the tests of the sign-in and sign-up screens start from.</summary>
internal static class AccountRig
{
    public const string SaveFailure = "Saving user data failed.";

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
}
