using System.Net;
using System.Text;
using System.Text.Json;
using Pondpaw.App.Analytics;
using Pondpaw.App.Services;
using Pondpaw.OnDevice;

namespace Pondpaw.Tests.Support;

// Short cuts to the hosted services: signing in without the screens, watching analytics, and making a step fail.
public sealed partial class GameRun
{
    public const string OwnerName = "Ada Lovelace";
    public const string OwnerEmail = "ada@cats.example";
    public const string OwnerPassword = "purr-fect-9";

    private AuthFaults authFaults = null!;
    private CrmFaults crmFaults = null!;

    /// <summary>What has been sent to analytics since the last start or restart.</summary>
    public AnalyticsRecorder Analytics { get; private set; } = null!;

    /// <summary>Brings up the authentication manager, the CRM client and the gateway, unless that has happened.</summary>
    public GameRun StartServices()
    {
        if (World.Scenes.Find<EmailAuth>() is null)
        {
            AuthManager.Instance.Create();
            TrackingManager.Instance.Create();
        }

        Until(() => AuthManager.Instance.authReady);
        return this;
    }

    /// <summary>Starts an attempt of the authentication manager and runs frames until its outcome.</summary>
    public RegStruct Attempt(Action<AuthManager> start)
    {
        StartServices();
        start(AuthManager.Instance);
        return Await(AuthManager.SignCallback);
    }

    /// <summary>Only the authentication service hears of this and the next two: no owner record or backend user is made.</summary>
    public RegStruct SignInAsGuest() => Succeeded(Attempt(auth => auth.SignInAnonymous()));

    /// <summary>Creates an e-mail account, or links it to the guest who is signed in.</summary>
    public RegStruct SignUpOwner(string email = OwnerEmail, string password = OwnerPassword, string name = OwnerName) =>
        Succeeded(Attempt(auth => auth.SignUpEmail(name, email, password, auth.auth?.CurrentUser is { IsAnonymous: true })));

    public RegStruct SignInOwner(string email = OwnerEmail, string password = OwnerPassword) =>
        Succeeded(Attempt(auth => auth.SignInEmail(null, email, password)));

    /// <summary>The one-time password in the reset mail that was opened last.</summary>
    public string OneTimePassword() =>
        File.ReadLines(new Uri(Host.OpenedUrls.Last(url => url.StartsWith("file:", StringComparison.Ordinal))).LocalPath)
            .Single(line => line.StartsWith(' ')).Trim();

    /// <summary>
    /// Ends the next such operation of the authentication service with <paramref name="result"/>, or with an error
    /// without a code.
    /// </summary>
    public void FailOnce(AuthStep step, AuthResult? result = null) =>
        authFaults.Scripted[step] = result ?? AuthResult.Failed(null, "The service is out of order.");

    /// <summary>Answers the next such request to the on-device CRM with a server error.</summary>
    public void FailOnce(CrmStep step) => crmFaults.Scripted[step] = HttpStatusCode.ServiceUnavailable;

    /// <summary>Puts a push message into the inbox, has it delivered on another thread and runs the frame that handles it.</summary>
    public void Push(bool opened, params (string Key, string Value)[] data)
    {
        string json = JsonSerializer.Serialize(new { from = "tests", opened, data = data.ToDictionary() });
        Host.Files.Write(Path.Combine(PushInbox.Folder, "message.json"), Encoding.UTF8.GetBytes(json));
        DeliverInbox();
        Step();
    }

    /// <summary>Does at once, on another thread, what the inbox's next poll would.</summary>
    public void DeliverInbox()
    {
        var thread = new Thread(((PushInbox)World.Services.Get<IPushMessaging>()).DeliverWaiting);
        thread.Start();
        thread.Join();
    }

    /// <summary>Runs frames until the signal is raised, and gives what it was first raised with.</summary>
    public T Await<T>(Signal<T> signal)
    {
        List<T> raised = [];
        signal.Add(raised.Add);
        Until(() => raised.Count > 0);
        signal.Remove(raised.Add);
        return raised[0];
    }

    private static RegStruct Succeeded(RegStruct outcome) =>
        outcome.Success ? outcome : throw new DriverException($"Signing in failed: {outcome.Remark}");

    private void WatchServices()
    {
        ServiceRegistry services = World.Services;
        services.Provide<IAnalyticsService>(Analytics = new(services.Get<IAnalyticsService>()));
        services.Provide<IAuthService>(authFaults = new(services.Get<IAuthService>(), World.MainThread));
        World.Http.Route(OnDeviceCrm.Host, crmFaults = new(services.Get<OnDeviceCrm>()));
    }
}
