namespace Pondpaw.App.Services;

// Turns the service's current user into the active sign-in record.
public sealed partial class AuthManager
{
    /// <summary>The user that the last refresh saw.</summary>
    public AuthUser? authUser { get; private set; }

    /// <summary>The record of the last user found. A sign-out leaves it as it is.</summary>
    public RegStruct? activeRegUser { get; private set; }

    private static bool IsUnknown(string? text) => text is null or "" or SocialAuth.Unknown;

    private void AuthStateChanged() => UpdateUser();

    private void UpdateUser()
    {
        // A change that the running attempt did not bring about must not pass for its outcome.
        bool isOutcome = attempt is { Provider.HasSignedIn: true };
        if (auth?.CurrentUser is not { } user)
        {
            if (isOutcome)
                SendRegisterCallback(new() { Remark = ERROR_USER_NULL });
            return;
        }

        // A sign-in that this installation has no record of was left behind by an earlier one.
        if (!registrationIsProcessing && !HasSignedInHere)
        {
            Log.Warning($"The record {LocalData.AuthRecord} is missing, so the user is signed out.");
            auth.SignOut();
            return;
        }

        authUser = user;
        activeRegUser = Describe(user, isNewEmailAccount: isOutcome && isSignUp && lastSignProvider == AUTH_EMAIL);
        if (isOutcome || !registrationIsProcessing)
            SendRegisterCallback(activeRegUser);
    }

    private RegStruct Describe(AuthUser user, bool isNewEmailAccount)
    {
        // The service learns the name of a new account only after it has announced the account.
        string? name = isNewEmailAccount ? emailAuth.proposedDisplayName : user.DisplayName;
        string? mail = user.Email;
        string provider = GetProviderId(user.ProviderData);

        // A guest has no address to fall back on, whichever provider was tried last.
        if (IsUnknown(mail) && !user.IsAnonymous && SocialProvider(lastSignProvider) is { } social)
            mail = social.userEmail;
        if (lastSignProvider == AUTH_APPLE && IsUnknown(name) && !IsUnknown(appleAuth.userDisplayName))
            name = appleAuth.userDisplayName;
        if (string.IsNullOrEmpty(name) && string.IsNullOrEmpty(mail))
            (name, mail) = (GuestName, null);

        return new()
        {
            Success = true,
            DisplayName = name,
            Email = mail,
            LoginProvider = provider,
            profilePicUrl = lastSignProvider == AUTH_FACEBOOK ? facebookAuth.profilePicUrl : "",
        };
    }
}
