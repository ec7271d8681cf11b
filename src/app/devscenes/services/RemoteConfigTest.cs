using Pondpaw.App.Services;

namespace Pondpaw.App.DevScenes;

/// <summary>Fetches the remote configuration and shows its keys as they arrived.</summary>
public sealed class RemoteConfigTest : Component
{
    public Label signupAB = null!, signupButtonText = null!, signupButtonColor = null!, signupTitle = null!, signupBullets = null!;

    public void onsignupAB() => Show(signupAB, keys => keys.signupAB);

    public void onsignupButtonText() => Show(signupButtonText, keys => keys.signupButtonText);

    public void onsignupButtonColor() => Show(signupButtonColor, keys => keys.signupButtonColor);

    public void onsignupTitle() => Show(signupTitle, keys => keys.signupTitle);

    public void onsignupBullets() =>
        Show(signupBullets, keys => string.Concat((keys.signupBullets ?? []).Select(bullet => bullet + "\n")));

    protected override void OnFirstFrame()
    {
        if (Config.APISource == 1 && ZBK.GetBaseUrl() is "")
            Log.Warning(DevSceneSettings.NoBackend);
        RemoteConfig.Instance.Fetch();
    }

    private static void Show(Label text, Func<RemoteConfig.ConfigStruct, string?> key)
    {
        if (RemoteConfig.Instance is { ConfigReady: true, keys: { } keys })
            text.Text = key(keys) ?? "";
    }
}
