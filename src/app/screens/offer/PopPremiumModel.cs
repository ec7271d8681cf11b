using System.Security.Cryptography;
using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

/// <summary>What the membership offer knows about the owner who is joining, and the saves that make a member.</summary>
public sealed class PopPremiumModel : BaseModel
{
    /// <summary>The panel type for a signed-in owner who is neither a guest nor a member.</summary>
    public const int PANEL_USER_OLD = 1;

    /// <summary>The panel type for an owner who is signed out.</summary>
    public const int PANEL_USER_NEW = 2;
    public const int PANEL_USER_GUEST = 3;

    // How an offer ended. A declined one reports its panel type in their place.
    public const int PREMIUM_STATUS_SIGNUP_EMAIL = 1;
    public const int PREMIUM_STATUS_SIGNUP_GUEST = 2;
    public const int PREMIUM_STATUS_SIGNIN = 3;

    public const string REMARK_SUCCESS = "success";
    public const string REMARK_CANCEL = "cancel";
    public const string REMARK_NO_THANKS = "nothanks";
    public const string REMARK_SIGN_IN = "signin";

    public const string SIGNUP_PROCESS_FAIL_SAVING_USER = "Saving user data failed.";
    public const string SIGNUP_PROCESS_FAIL_SET_PREMIUM = "Failed to set premium.";

    private const string PasswordCharacters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public int panelType;
    public bool skipIntro;
    public bool isGuestSignedIn;

    /// <summary>The owner who is joining. <see cref="Save"/> makes it the game's.</summary>
    public User user = new();
    public List<Cat> cats = [];
    public int PremiumUser;

    public string userName = "", userLastName = "", userEmail = "", userPassword = "", userZipCode = "";
    public bool userOptIn;

    /// <summary>The last failure that was shown.</summary>
    public string ErrorMessage = "";

    /// <summary>The owner's person id in the CRM.</summary>
    public string vintrelUuid = "";

    /// <summary>True when the account was made with a password that the owner never saw.</summary>
    public bool HasGeneratedPassword;

    public static string GeneratePassword(int length) => RandomNumberGenerator.GetString(PasswordCharacters, length);

    public override void Create() => PremiumUser = GameData.Instance.user.Premium;

    public void SetUserData()
    {
        user = GameData.Instance.user;

        // A guest whose join failed half-way has an account that the record has not heard of.
        if (string.IsNullOrEmpty(user.Email) && AuthManager.Instance.activeRegUser is { Email.Length: > 0 } account)
            user.TakeIdentity(account);
        (userEmail, userPassword, userZipCode) = (user.Email ?? "", user.Password ?? "", user.ZipCode ?? "");
        userName = userLastName = user.DisplayName ?? "";
    }

    public void SetCatData() => cats = GameData.Instance.cats;

    /// <summary>Opens the backend account and stores the owner with it.</summary>
    public void Save(Action<bool> cbSave) =>
        ZBKUser.Ask(Node, backend => backend.GetUser(stored => cbSave(stored is not null && Store(stored)), userZipCode));

    /// <param name="go">The node that the request runs on.</param>
    public void SavePremium(Node go, Action<bool> cbDataSaved) => OwnerAccount.SavePremium(go, PremiumUser, cbDataSaved);

    private bool Store(User backendUser)
    {
        if (panelType == PANEL_USER_GUEST)
            ContinueGuestRecord();
        user.ZipCode = userZipCode;
        return GameData.Instance.TryAdopt(user, backendUser);
    }

    // The guest's record holds the games played and the onboarding picks, and the screens under the offer hold the record.
    private void ContinueGuestRecord()
    {
        User guest = GameData.Instance.user;
        (guest.DisplayName, guest.Email, guest.LoginProvider) = (user.DisplayName, user.Email, user.LoginProvider);
        (guest.Password, guest.optIn) = (user.Password, user.optIn);
        user = guest;
    }
}
