namespace Pondpaw.App.Services;

/// <summary>Facebook sign-in. No client library is linked in, so an attempt never has an outcome.</summary>
public sealed class FacebookAuth : SocialAuth
{
    public string profilePicUrl = "";
    public string? userId;
    public bool fromAnon;

    public void InitFB()
    {
    }

    public void InitCallback()
    {
    }

    public void SignIn(bool fromAnon)
    {
    }
}
