using Pondpaw.App.Services;
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Analytics;

// The user properties that say who the owner is, and the services' news about that.
public sealed partial class FirebaseEventListener
{
    private const string NoPerson = "-";

    /// <summary>The CRM person's analytics id that was seen last.</summary>
    private string vintrelUuid = NoPerson;

    private static void SetSignedIn(string value) => SetUserProperty("signed_in", value);

    private static void SetOptStatus(string value) => SetUserProperty("email_opt_status", value);

    private static void onUserLoaded(int status)
    {
        string? signedIn = status switch
        {
            AppManager.USER_NOT_LOADED => "false",
            AppManager.USER_NON_PREMIUM or AppManager.USER_PREMIUM => "true",
            AppManager.USER_GUEST => "guest",
            _ => null,
        };
        if (signedIn is null)
            return;

        SetSignedIn(signedIn);
        SetOptStatus(NotSet);
    }

    private static void OnMarketingOptIn(bool optIn, string status, string remark)
    {
        if (status is not (CRMDatabase.CRM_SUCCESS or CRMDatabase.CRM_ERRORCODE_2011))
        {
            LogEvent(MARKETING_OPTIN_ERROR, [$"errorCodes : {status} remark: {remark}"]);
            return;
        }

        string choice = optIn ? "opted in" : "opted out";
        LogEvent(MARKETING_OPTIN, [$"successfully {choice}"]);
        SetOptStatus(choice);
        SetSignedIn("true");
        if (!string.IsNullOrEmpty(remark))
            LogEvent(MARKETING_OPTIN_ERROR, [$"errorCodes success :{remark}"]);
    }

    private void OnReadPersonEventTriggered(string? personId)
    {
        RememberPerson(personId);
        ReportPerson();
    }

    private void OnMenuViewSignOut()
    {
        vintrelUuid = NoPerson;
        SetSignedIn("false");
        SetOptStatus(NotSet);
        ReportPerson();
        SetUserProperty("pet_gender", NotSet);
        SetUserProperty("pet_age_range", NotSet);
    }

    /// <summary>False for an empty id, which never replaces a known one.</summary>
    private bool RememberPerson(string? personId)
    {
        if (string.IsNullOrEmpty(personId))
            return false;

        vintrelUuid = personId;
        return true;
    }

    private void ReportPerson() => SetUserProperty("vintrel_uuid", vintrelUuid);
}
