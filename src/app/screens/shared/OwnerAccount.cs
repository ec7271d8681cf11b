using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>The signed-in owner's account, as the screens need it.</summary>
public static class OwnerAccount
{
    public static bool IsGuest => AuthManager.Instance.activeRegUser?.LoginProvider == AuthManager.AUTH_ANONYMOUS;

    /// <summary>Ends the sign-in, forgets the owner and leaves for the first screen.</summary>
    public static void SignOut()
    {
        AuthManager.Instance.SignOut();
        GameData.Instance.user = null;
        FileWork.Try("delete the owner's record", () => new LocalData().DeleteData(LocalData.UserRecord));
        AppManager.instance.MainSwitch();
    }
}
