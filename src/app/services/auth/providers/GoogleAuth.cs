namespace Pondpaw.App.Services;

/// <summary>Google sign-in. No client library is linked in, so an attempt never has an outcome.</summary>
public sealed class GoogleAuth : SocialAuth
{
    public bool hasToken;

    public void InitGoogle()
    {
    }

    public void SignIn()
    {
    }

    protected override void OnCreate()
    {
        if (Config.flagFirebaseAuthDebug)
            Log.Info($"google stage {Config.stage}");
    }
}
