/*
 * Connects the home view to the rest of the app. On its first frame it fetches the view, listens
 * to its signals, gives it a filled model and opens it. The view only reports what was tapped, and
 * the handlers here decide which state follows. The model carries the picked cat between the two,
 * and Play, EditCat and AddCat save it to GameData before they change state.
 */
using Pondpaw.App.Analytics;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.App.Screens;

/// <summary>The home screen, from which a cat's game starts and the cats and the account are looked after.</summary>
public sealed class MenuScreen : Component
{
    /// <summary>The preference that counts the games started without onboarding.</summary>
    public const string RatingCounter = "UserRating";

    private const int CountAtWhichToRate = 6;

    private MenuView view = null!;
    private MenuModel model = null!;

    protected override void OnFirstFrame()
    {
        World.Host.Window.KeepAwake = false;
        GUIMain.instance.GotoScreen(AppState.Menu);
        view = GUIMain.instance.GetView<MenuView>(AppState.Menu);
        Listen(view.ePlay, Play);
        Listen(view.eExit, World.Quit);
        Listen(view.eEditCat, EditCat);
        Listen(view.eAddCat, AddCat);
        Listen(view.eSignOut, SignOut);
        Listen(view.eSignUp, SignUp);
        view.OpenLegalPagesFor(this);
        view.SetVersionText(VersionLabel.Current);

        // OpenView builds its rows from the model's cats, so the model has to be assigned and
        // filled before that call.
        view.model = model = Node.Attach<MenuModel>();
        model.Create();
        SoundManager.instance.PlayLoop(SoundManager.SoundType.Ambient);
        view.OpenView();
    }

    /// <summary>
    /// The view is still null if the screen goes before its first frame.
    /// </summary>
    protected override void OnDestroy() => view?.CloseView();

    private static void SignOut()
    {
        (GameData.Instance.cats, GameData.Instance.currentCat) = ([], null);
        OwnerAccount.SignOut();
    }

    private static void CountDirectStart()
    {
        KeyValueStore preferences = World.Preferences;
        // A missing key counts as -1, so the first direct start stores 0. The eighth finds 6, asks
        // for a rating and stores 7, and later starts are past the mark.
        int count = preferences.HasKey(RatingCounter) ? preferences.GetInt(RatingCounter) : -1;
        if (count == CountAtWhichToRate)
            AppRater.instance.Rate();
        preferences.SetInt(RatingCounter, count + 1);
    }

    private void Play()
    {
        model.Save();
        // A cat on its first use, or an owner who is not a member, goes to onboarding, and that
        // start is neither logged nor counted here.
        if (model.cat is { FirstUse: true } || !model.user.IsMember)
        {
            instance.goToState(AppState.OnBoarding);
            return;
        }

        instance.goToState(AppState.Game);
        TrackingManager.LogEvent(TrackingManager.SCREENVIEWED, [TrackingManager.SCREEN_PLAY]);
        CountDirectStart();
    }

    private void EditCat() => OpenProfile("edit");

    private void AddCat() => OpenProfile("add");

    private void OpenProfile(string mode)
    {
        model.Save();
        instance.goToState(AppState.RegisterCat, "editing", mode);
    }

    private void SignUp() => PopPremiumScreen.Open(this, PopPremiumModel.PANEL_USER_GUEST, PopPremiumFinish, skipIntro: true);

    private void PopPremiumFinish(int state, string remark)
    {
        if (remark == PopPremiumModel.REMARK_SUCCESS)
        {
            model.user.Premium = 1;
            model.Save();
        }

        view.BackFromSignUp();
    }
}
