using Pondpaw.App.Analytics;
using Pondpaw.App.Services;
using static Pondpaw.App.DevScenes.DevPage;

namespace Pondpaw.App.DevScenes;

/// <summary>Builds the smaller scenes that drive a service.</summary>
internal static class ServiceSceneLayouts
{
    public static Node SignIn()
    {
        var test = new TestCall();
        return new DevPage("PROVIDER SIGN-IN", "Starts a Google sign-in. No answer comes until that provider is linked in.")
        {
            Content = { Buttons(columns: 1, ("Call", test.Call)) },
        }.OnCanvas().With(test);
    }

    public static Node Configuration()
    {
        var test = new RemoteConfigTest();
        return new DevPage("REMOTE CONFIGURATION", "Each button shows its key, once the configuration has arrived.")
        {
            Content =
            {
                KeyRow(nameof(test.signupAB), test.onsignupAB, test.signupAB = Readout()),
                KeyRow(nameof(test.signupButtonText), test.onsignupButtonText, test.signupButtonText = Readout()),
                KeyRow(nameof(test.signupButtonColor), test.onsignupButtonColor, test.signupButtonColor = Readout()),
                KeyRow(nameof(test.signupTitle), test.onsignupTitle, test.signupTitle = Readout()),
                KeyRow(nameof(test.signupBullets), test.onsignupBullets, test.signupBullets = Readout(lines: 7)),
            },
        }.OnCanvas().With(test);
    }

    public static Node Pinning()
    {
        var test = new SSLTest { crmAuth = new CRMAuthentication() };
        var page = new TextField("Page") { Text = test.url, Placeholder = "https://" };
        var stage = new CheckBox("Pin the keys of the staging environment");
        page.Changed.Add(text => test.url = text);
        stage.Clicked = () => test.Stage = stage.IsOn;
        return new DevPage("CERTIFICATE PINNING", "Fetches the page, trusting only the keys that the chosen handler pins.")
        {
            Content =
            {
                Captioned(page),
                stage,
                Buttons(columns: 3, [.. Enum.GetValues<SSLTest.SSLType>().Select(Fetch), ("Test Auth", test.TestAuth)]),
            },
        }.OnCanvas().With(test.crmAuth, test);

        (string, Action) Fetch(SSLTest.SSLType type) => (type.ToString(), () => test.TestSSL((int)type));
    }

    public static Node FreshInstall()
    {
        var test = new FreshInstallTest();
        return new DevPage("FRESH INSTALL", "The flag is kept in the data folder, where the game reads it too.")
        {
            Content =
            {
                Buttons(
                    columns: 3,
                    ("Get Status", test.GetFreshInstallStatus),
                    ("Set True", () => test.SetFreshInstall(true)),
                    ("Set False", () => test.SetFreshInstall(false))),
                (test.text = Readout()),
            },
        }.OnCanvas().With(test);
    }

    public static Node Measurement()
    {
        var test = new GATest { input = new TextField("Event name") { Text = TrackingManager.ROUND_START } };
        test.input.Submitted.Add(test.send);
        return new DevPage("MEASUREMENT", "Queue hands the name to the client. The others send it at once, as a category.")
        {
            Content =
            {
                Captioned(test.input),
                Buttons(
                    columns: 3,
                    ("Queue", test.send),
                    ("Get", test.sendGet),
                    ("Post", test.sendPost),
                    ("Get Debug", test.sendGetDebug),
                    ("Post Debug", test.sendPostDebug)),
                SideBySide(test.info = Readout(lines: 5), test.output = Readout(lines: 5)),
            },
        }.OnCanvas().With(test);
    }

    private static Row KeyRow(string key, Action show, Label value)
    {
        value.Grow = 1;
        var button = new SecondaryButton(key, show) { Width = 240, Height = 50, Anchor = Anchor.Top };
        return new() { Spacing = 10, Children = { button, value } };
    }
}
