namespace Pondpaw.App.Core;

/// <summary>
/// The router. Each state names a scene, which holds the screen's controller, and one panel of <see cref="GUIMain"/>,
/// which holds its view. Overlays are panels that are shown without a change of state.
/// </summary>
public sealed partial class AppManager : Component
{
    // The button sets of the dialog.
    public const int OKOnly = 0;
    public const int YesOnly = 1;
    public const int YesNo = 2;

    private static readonly RunLocal<AppManager?> _instance = new(() => null);

    /// <summary>Raised with the state that is left and the one that is entered.</summary>
    public readonly Signal<AppState, AppState> eChangeState = new();

    public AppState currentAppState = AppState.Splash;
    public AppState lastAppState;

    /// <summary>Takes the next change of state in place of the scene load, once.</summary>
    public Action<AppState>? cbGoState;

    private GUIMain _GUIMain = null!;
    private Dictionary<string, string?>? sparameters;
    private Dictionary<string, object>? oparameters;

    public enum AppState
    {
        Game,
        Menu,
        Splash,
        Titling,
        SignUp,
        SignIn,
        RegisterCat,
        OnBoarding,
        PopUp,
        PopNotification,
        Membership,
        PopPremium,
        NotificationPrompt,
        None,
    }

    /// <summary>The router. A developer scene runs without one, so code that also serves those writes <c>instance?.</c>.</summary>
    public static AppManager instance => _instance.Value!;

    public void goToState(AppState toState, Dictionary<string, object>? _parameters = null)
    {
        oparameters = _parameters;
        goState(toState);
    }

    /// <summary>Changes the state with this one string parameter in place of all earlier ones.</summary>
    public void goToState(AppState toState, string paramKey, string? paramValue)
    {
        sparameters = new() { [paramKey] = paramValue };
        goState(toState);
    }

    public void goState(AppState toState)
    {
        (lastAppState, currentAppState) = (currentAppState, toState);
        eChangeState.Raise(lastAppState, toState);
        Action<AppState> finish = cbGoState ?? goStateDelayed;
        cbGoState = null;
        finish(toState);
    }

    /// <summary>Loads a state's scene and shows its panel. It finishes a change that <see cref="cbGoState"/> took.</summary>
    public void goStateDelayed(AppState toState)
    {
        World.Scenes.Load(toState.ToString());
        _GUIMain.GotoScreen(toState);
    }

    public void openState(AppState toState) => _GUIMain.OpenScreen(toState);

    /// <summary>Shows an overlay with this one string parameter in place of all earlier ones.</summary>
    public void openState(AppState toState, string paramKey, string? paramValue)
    {
        sparameters = new() { [paramKey] = paramValue };
        openState(toState);
    }

    public void closeState(AppState toState) => _GUIMain.CloseScreen(toState);

    public string? getStateStringParam(string paramKey) => sparameters?.GetValueOrDefault(paramKey);

    public void setStateStringParam(string paramKey, string? paramValue) => (sparameters ??= [])[paramKey] = paramValue;

    public Dictionary<string, object>? getStateObjectParams() => oparameters;

    public Dictionary<string, string?>? getStateStringParams() => sparameters;

    public void PopUpDialog(string title, string message, int buttons, Action<bool>? callback = null)
    {
        openState(AppState.PopUp);
        _GUIMain.GetView<PopUpView>(AppState.PopUp).Open(title, message, buttons, callback);
    }

    public void PopNotification(string title, string message, Action<bool>? callback)
    {
        openState(AppState.PopNotification);
        _GUIMain.GetView<PopNotificationView>(AppState.PopNotification).Open(title, message, callback);
    }

    protected override void OnCreate()
    {
        if (Node.Find<GUIMain>() is not { } screens)
        {
            Log.Error($"'{Node}' needs both an {nameof(AppManager)} and a {nameof(GUIMain)} attached.");
            Enabled = false;
            World.Quit();
            return;
        }

        (_instance.Value, _GUIMain) = (this, screens);
    }

    protected override void OnFirstFrame()
    {
        if (currentAppState == AppState.None)
            return;

        if (World.Scenes.CurrentName != currentAppState.ToString())
            goStateDelayed(currentAppState);
        GameData.Instance.Create();
    }
}
