using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>The signed-in owner's account, as the screens need it.</summary>
public static class OwnerAccount
{
    public static bool IsGuest => AuthManager.Instance.activeRegUser?.LoginProvider == AuthManager.AUTH_ANONYMOUS;

    /// <summary>Sets the backend's premium flag. The owner is a member only once the backend has taken it.</summary>
    /// <param name="node">The node that the request runs on.</param>
    public static void SavePremium(Node node, int premium, Action<bool> then)
    {
        User owner = GameData.Instance.user;
        ZBKUser.Ask(node, backend => backend.SetUserPremium(owner.userToken, owner.userId, premium, owner.Email, stored =>
        {
            if (stored is not null)
            {
                owner.Premium = premium;
                GameData.Instance.SaveUser();
            }

            then(stored is not null);
        }));
    }

    /// <summary>Ends the sign-in, forgets the owner and leaves for the first screen.</summary>
    public static void SignOut()
    {
        AuthManager.Instance.SignOut();
        GameData.Instance.user = null;
        new LocalData().DeleteData(LocalData.UserRecord);
        AppManager.instance.MainSwitch();
    }
}
