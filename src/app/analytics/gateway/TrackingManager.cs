using Pondpaw.App.Services;

namespace Pondpaw.App.Analytics;

/// <summary>The one gateway to analytics and push messages. It also brings up the hosted services when the game starts.</summary>
public sealed partial class TrackingManager : Singleton<TrackingManager>
{
    private const string TestExceptionMessage = "###########------ This is just test exception please ignore!...";

    /// <summary>Added on the gateway's first frame.</summary>
    public FirebaseEventListener? eventListener { get; private set; }

    private static IAnalyticsService Analytics => World.Services.Get<IAnalyticsService>();

    public void Create() => InitFirebase();

    /// <param name="values">By position; <see cref="GetFirebaseParams"/> gives them their names.</param>
    public static void LogEvent(string eventType, IReadOnlyList<object?>? values = null)
    {
        if (Config.flagFirebaseEventDebug && eventType != SCREENVIEWED)
            Log.Info($"log event {eventType}");
        FireBaseLogEvent(eventType, values);
    }

    public static AnalyticsParameter[] GetFirebaseParams(string eventType, IReadOnlyList<object?>? values)
    {
        AnalyticsParameter[] parameters = EventParameters.Build(eventType, values ?? []);
        if (Config.flagFirebaseEventDebug)
        {
            Log.Info($"Parameters of {eventType}:");
            foreach ((string name, string? text, long? number) in parameters)
                Log.Info($"  {name}: {text}{number}");
        }

        return parameters;
    }

    public static void SetUserProperty(string name, string value)
    {
        LogDebug($"Set User Property {name}: {value}");
        Analytics.SetUserProperty(name, value);
    }

    /// <summary>Describes the owner by the cat whose profile was saved last.</summary>
    public static void SetUserProperties(Cat cat)
    {
        string month = FirebaseEventListener.GetMonthParam(cat.BirthUnknown, cat.BirthMonth);
        string year = FirebaseEventListener.GetYearParam(cat.BirthUnknown, cat.BirthYear);
        SetFirebaseUserProperty(FirebaseEventListener.GetGenderParam(cat.Gender), FirebaseEventListener.GetAgeParam(month, year));
    }

    /// <summary>Initialises the measurement client. The game never does.</summary>
    public void InitGA() => GATalvex.InitGATalvex();

    /// <summary>Always empty: configuration is read from <see cref="RemoteConfig"/>.</summary>
    public string GetConfigString(string configKey) => "";

    /// <summary>For checking by hand that a crash is reported.</summary>
    public void IntentionalException()
    {
        LogDebug(TestExceptionMessage);
        throw new InvalidOperationException(TestExceptionMessage);
    }

    protected override void OnFirstFrame() => InitEventListener();

    private static void FireBaseLogEvent(string eventType, IReadOnlyList<object?>? values) =>
        Analytics.LogEvent(eventType, GetFirebaseParams(eventType, values));

    private static void SetFirebaseUserProperty(string gender, string age)
    {
        SetUserProperty("pet_gender", gender);
        SetUserProperty("pet_age_range", age);
    }

    private static void LogDebug(string line)
    {
        if (Config.flagFirebaseDebug)
            Log.Info(line);
    }

    private void InitEventListener() => eventListener = Node.Attach<FirebaseEventListener>();

    private void InitFirebase() => When(World.Services.Get<IDependencyCheck>().CheckAndFixAsync(), check =>
    {
        if (check is not { IsCompletedSuccessfully: true, Result: true })
        {
            LogDebug($"The hosted services failed their dependency check. {check.Exception?.InnerException?.Message}");
            return;
        }

        InitAuthentication();
        InitAnalytics();
        InitRemoteConfig();
        InitCloudMessaging();
        LogEvent(SCREENVIEWED, [SCREEN_LOADING]);
    });

    private void InitAuthentication() => AuthManager.Instance.InitAuth(World.Services.Get<IAuthService>());

    private void InitAnalytics()
    {
        Analytics.EnableCollection();
        LogDebug($"Analytics initialised after {World.Time.Now:0.00} s");
    }

    private void InitRemoteConfig() => RemoteConfig.Instance.Create();
}
