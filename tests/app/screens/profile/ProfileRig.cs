using Pondpaw.App.Screens;
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Screens;

/// <summary>Gets a run onto the profile screen.</summary>
internal static class ProfileRig
{
    /// <summary>Starts the game with an owner who has no cat yet, and waits for the welcome card.</summary>
    public static GameRun StartAtWelcome(this GameRun run, bool member = false)
    {
        run.Start(nameof(AppManager.AppState.Membership));
        if (member)
        {
            run.JoinFromPromo();
            run.Tap("BACK");
        }
        else
        {
            run.SignInAsGuest();
            AppManager.instance.PrepareSwitch(fromSplash: false);
        }

        run.AwaitScreen(AppManager.AppState.RegisterCat);
        run.WaitFor("ADD YOUR CAT");
        return run;
    }

    /// <summary>From the home screen to the name step: to edit a cat, or without one to add another.</summary>
    public static void OpenProfile(this GameRun run, Cat? cat = null)
    {
        if (cat is null)
            run.Tap("Add cat");
        else
            run.EditCat(cat.Name!);
        run.WaitFor("Name");
    }

    /// <summary>The cats as the backend has them.</summary>
    public static List<Cat> StoredCats(this GameRun run) =>
        run.AskCats<List<Cat>?>((cats, done) => cats.GetCats(GameData.Instance.user.userToken, done))!;

    public static IEnumerable<string> SelectedOptions(this GameRun run) =>
        run.Get<RegisterCatView>().Node.AllBelow<BreedButton>().Where(button => button.IsSelected).Select(button => button.textValue);

    public static string? NameInCrm(this GameRun run, Cat cat)
    {
        var answered = new Signal<Cat?>();
        CRMDatabase.Instance.ReadCat(cat, (_, pet) => answered.Raise(pet));
        return run.Await(answered)?.Name;
    }
}
