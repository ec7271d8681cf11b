using Pondpaw.App.Services;

namespace Pondpaw.App.Core;

// The start-up chain: it reads the owner's membership, cats and their settings, and then picks the first screen.
public sealed partial class AppManager
{
    // The values of eUserLoaded.
    public const int USER_NOT_LOADED = 0;
    public const int USER_NON_PREMIUM = 1;
    public const int USER_PREMIUM = 2;
    public const int USER_GUEST = 3;

    /// <summary>The phase at which everything is read; the phases count in tenths.</summary>
    public const int PhaseLoaded = 10;

    /// <summary>The phase at which the first screen is entered.</summary>
    public const int PhaseSwitching = 11;

    private const int PhaseCatsRead = 5;
    private const float SecondsBetweenCats = 0.2f;

    /// <summary>The chain's progress. With many cats the first values are 0 or below.</summary>
    public readonly Signal<int> eLoadingPhase = new();

    public readonly Signal<int> eUserLoaded = new();

    private bool first_time_here_flag = true;
    private bool catsAreUnread;
    private int catCounter;

    private static User Owner => GameData.Instance.user;

    private static List<Cat> Cats => GameData.Instance.cats;

    private static bool LacksBackendUser => Owner.userToken is null && AuthManager.Instance.IsUserSignedIn();

    public void PrepareSwitch(bool fromSplash) => EnsureBackendUser(Node, then: () => LoadOwner(fromSplash));

    /// <summary>
    /// Fetches the backend account of an owner who is signed in without one, as after a sign-up that was cut short or with a
    /// lost owner record. <paramref name="then"/> runs whether or not that worked, unless the asker is gone by then.
    /// </summary>
    public static void EnsureBackendUser(Node asker, Action then)
    {
        if (LacksBackendUser)
            RecoverBackendUser(asker, then);
        else
            then();
    }

    /// <summary>Enters the screen that suits the owner: the membership offer, the first cat's profile or home.</summary>
    public void MainSwitch()
    {
        eLoadingPhase.Raise(PhaseSwitching);
        SoundManager.instance.MainVolume = 0.5f;
        AuthManager.Instance.GetAppData();
        if (!AuthManager.Instance.IsUserSignedIn())
            goToState(AppState.Membership);
        else if (Cats.Count == 0)
            goToState(AppState.RegisterCat, "editing", "new");
        else
            goToState(AppState.Menu);
    }

    /// <summary>
    /// Says so, once, when the last chain could not read the cats: an owner who is asked for a first cat would think them lost.
    /// </summary>
    public void TellOfUnreadCats()
    {
        if (!catsAreUnread)
            return;

        catsAreUnread = false;
        PopUpDialog("NOT LOADED", "Your cats could not be loaded. Try again?", YesNo, again =>
        {
            if (again)
                goState(AppState.Splash);
        });
    }

    private static void RecoverBackendUser(Node asker, Action then) => ZBKUser.Ask(asker, backend => backend.GetUser(
        stored =>
        {
            Log.Warning($"The record {LocalData.UserRecord} holds no backend account, so the backend was asked for it.");
            if (stored is not null)
            {
                Owner.TakeIdentity(AuthManager.Instance.activeRegUser);
                GameData.Instance.TryAdopt(Owner, stored);
            }

            then();
        },
        zipCode: ""));

    private void LoadOwner(bool fromSplash)
    {
        catsAreUnread = LacksBackendUser;
        if (Owner.userToken is null)
        {
            eLoadingPhase.Raise(PhaseSwitching);
            if (fromSplash)
                After(3, MainSwitch);
            else
                MainSwitch();
            eUserLoaded.Raise(USER_NOT_LOADED);
            first_time_here_flag = false;
            return;
        }

        eLoadingPhase.Raise(0);
        ZBKUser.Ask(Node, backend => backend.GetUserPremium(Owner.userToken, UserLoaded));
        if (fromSplash)
            AuthManager.Instance.GetVintrelUuid();
    }

    private void UserLoaded(User? user)
    {
        if (user is not null)
            Log.Info($"UserLoaded: id : {user.userId} , premium : {user.Premium}");
        Owner.Premium = user?.Premium ?? 0;

        bool isGuest = AuthManager.Instance.auth?.CurrentUser is { Email: null or "", DisplayName: null or "" };
        if (first_time_here_flag)
            eUserLoaded.Raise(user is null ? USER_NON_PREMIUM : isGuest ? USER_GUEST : USER_PREMIUM);
        first_time_here_flag = false;
        Node.Attach<ZBKCat>().GetCats(Owner.userToken, CatsLoaded);
    }

    private void CatsLoaded(List<Cat>? cats)
    {
        eLoadingPhase.Raise(1);
        catsAreUnread = cats is null;
        GameData.Instance.cats = [.. cats ?? []];
        catCounter = 0;
        After(SecondsBetweenCats, LoadCatSettingsRecursive);
    }

    private void LoadCatSettingsRecursive()
    {
        eLoadingPhase.Raise(catCounter + PhaseCatsRead - Cats.Count);
        if (catCounter < Cats.Count)
        {
            Cat cat = Cats[catCounter];
            Node.Attach<ZBKCat>().GetCatGameSetting(cat.catId, Owner.userToken, setting => CatSettingsLoaded(cat, setting));
            return;
        }

        eLoadingPhase.Raise(PhaseLoaded);
        After(1.8f, MainSwitch);
    }

    private void CatSettingsLoaded(Cat cat, GameSetting? setting)
    {
        catCounter++;
        eLoadingPhase.Raise(catCounter + PhaseCatsRead - Cats.Count);
        cat.gameSettings = setting ?? cat.gameSettings ?? GameSetting.Unset(cat.catId);
        cat.gameSettings.catId = cat.catId;
        cat.FirstUse = cat.gameSettings.HasNeverPlayed;
        After(SecondsBetweenCats, LoadCatSettingsRecursive);
    }
}
