namespace Pondpaw.App.Services;

/// <summary>Creates the owner's person in the CRM, or reads it back. Both give its analytics id.</summary>
public sealed partial class CRMPerson : CRMRequest
{
    /// <summary>Raised with the opt-in, a status and a remark, after the callback of a creation that was sent.</summary>
    public readonly Signal<bool, string, string> eEmailOpt = new();

    public void CreatePerson(User user, CRMAuthentication authentication, Action<string, string?> callback)
    {
        if (Refusal(user.Email) is { } refusal)
        {
            Destroy();
            callback(refusal, "");
            return;
        }

        bool optIn = user.optIn;
        Post<ResponseStruct>(
            CRMURI.URIPerson,
            new RequestStruct { ApiHeader = Header(CrmCommand.Create), Person = Describe(user), OptIn = optIn },
            authentication,
            answer =>
            {
                callback(CRMDatabase.CRM_SUCCESS, answer.person?.personProfileAnalyticsId ?? "");
                eEmailOpt.Raise(optIn, CRMDatabase.CRM_SUCCESS, answer.person?.errors?.FirstOrDefault()?.errorCode ?? "");
            },
            error =>
            {
                callback(CRMDatabase.CRM_FAILED, "");
                eEmailOpt.Raise(optIn, "error", error);
            });
    }

    public void ReadPerson(CRMAuthentication authentication, Action<string, string?> callback) => Post<ReadPersonResponseStruct>(
        CRMURI.URIPerson,
        new ReadPersonStruct { ApiHeader = Header(CrmCommand.Read) },
        authentication,
        answer => callback(CRMDatabase.CRM_SUCCESS, answer.person?.personProfileAnalyticsId ?? ""),
        _ => callback(CRMDatabase.CRM_FAILED, null));

    /// <summary>The status with which a creation refuses an address; none for one that it takes.</summary>
    public static string? Refusal(string? email)
    {
        if (email is null or "" or CRMUtil.Missing)
            return CRMDatabase.CRM_NO_EMAIL;

        return CRMUtil.EmailContainRestrictedChar(email) ? CRMDatabase.CRM_INVALID_EMAIL : null;
    }

    private static PersonStruct Describe(User user)
    {
        UserNameStruct name = CRMUtil.SplitName(user.DisplayName);
        return new()
        {
            EmailAddress = user.Email,
            FirstName = CRMUtil.StripNameRestrictedChar(name.firstName),
            LastName = CRMUtil.StripNameRestrictedChar(name.lastName),
            Address = new() { PostalCode = CRMUtil.OrMissing(user.ZipCode) },
        };
    }
}
