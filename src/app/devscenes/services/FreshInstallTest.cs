using Pondpaw.App.Services;

namespace Pondpaw.App.DevScenes;

/// <summary>Reads and writes the flag that marks a fresh installation.</summary>
public sealed class FreshInstallTest : Component
{
    public Label text = null!;

    public void SetFreshInstall(bool value) => AuthManager.Instance.SetFreshInstall(value);

    public void GetFreshInstallStatus() => text.Text = $"Fresh install : {AuthManager.Instance.IsFreshInstall()}";
}
