using Pondpaw.App.Services;

namespace Pondpaw.App.DevScenes;

/// <summary>Starts a sign-in with an outside provider and logs who came back.</summary>
public sealed class TestCall : Component
{
    public void Call()
    {
        AuthManager.Instance.SignInGoogle();
        Log.Info("Waiting for the provider's answer.");

        // An earlier call may still be waiting, and there is only one answer.
        StopListening(AuthManager.SignCallback, OnSigned);
        Listen(AuthManager.SignCallback, OnSigned);
    }

    protected override void OnFirstFrame() => AuthManager.Instance.Create();

    private void OnSigned(RegStruct result)
    {
        Log.Info($"name: {result.DisplayName}, email: {result.Email}");
        StopListening(AuthManager.SignCallback, OnSigned);
    }
}
