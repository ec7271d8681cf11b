/*
 * Extension methods that prepare a run's data before the home screen is opened. WithOwner comes
 * first, because WithCat sends the id and token of the current owner; AtHome comes last, since its
 * restart makes the game load what was stored.
 */
namespace Pondpaw.Tests.Screens;

public enum OwnerKind
{
    Guest,
    NonMember,
    Member,
}

/// <summary>Stores an owner and cats through the backend client, as earlier runs of the game would have.</summary>
internal static class Household
{
    private static User Owner => GameData.Instance.user;

    public static GameRun WithOwner(this GameRun run, OwnerKind kind, params string[] newCats)
    {
        LocalDB.Instance.Prepare();
        RegStruct account = kind == OwnerKind.Guest ? run.SignInAsGuest() : run.SignUpOwner();
        GameData.Instance.user = run.AskUser((backend, done) => backend.GetUser(done, ""));
        (Owner.LoginProvider, Owner.Email, Owner.DisplayName) = (account.LoginProvider, account.Email, account.DisplayName);
        GameData.Instance.SaveUser();
        // Premium is set on the backend after the local record was saved, so the run learns of it
        // when it next loads the user.
        if (kind == OwnerKind.Member)
            run.AskUser((backend, done) => backend.SetUserPremium(Owner.userToken, Owner.userId, 1, done));
        Array.ForEach(newCats, name => run.WithCat(name));
        return run;
    }

    public static GameRun WithCat(this GameRun run, string name, bool hasPlayed = false, Texture? photo = null)
    {
        Cat cat = run.AskCats<Cat?>((backend, done) =>
            backend.AddCat(Owner.userId, Owner.userToken, new() { Name = name, Gender = "Boy" }, done))!;
        // Saving a colour for the cat is what makes it count as having played.
        if (hasPlayed)
            run.AskCats<bool>((backend, done) =>
                backend.UpdateCatGameSetting(new() { catId = cat.catId, color = 2 }, Owner.userToken, done));
        if (photo is not null)
        {
            // The upload returns the address of the picture, which must be on the cat before
            // UpdateCat sends it; otherwise the stored cat would have no photo.
            cat.CatImageURL = run.AskCats<string?>((backend, done) => backend.UploadCatImage(photo, cat.catId, Owner.userToken, done));
            run.AskCats<bool>((backend, done) => backend.UpdateCat(cat, Owner.userToken, done));
        }

        return run;
    }

    /// <summary>Starts the game anew and waits until the home screen stands.</summary>
    public static GameRun AtHome(this GameRun run)
    {
        run.Restart().Start().WaitFor("ABOUT");
        return run;
    }
}
