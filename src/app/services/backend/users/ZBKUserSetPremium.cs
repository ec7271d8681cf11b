using System.Security.Cryptography;
using System.Text;
using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>Makes the owner a member.</summary>
public sealed class ZBKUserSetPremium : ZBKRequest
{
    public void SetUserPremium(string? ut, int userid, int premium, Action<User?> callback)
    {
        if (UsesRest)
            SendUserAPI(ut, userid, premium, callback);
        else
            AnswerFromFiles(SaveUserAPI, callback, saveIndex: true);
    }

    /// <summary>Sends the hash of the e-mail address first. Without an address that step is left out.</summary>
    public void SetUserPremium(string? ut, int userid, int premium, string? eid, Action<User?> callback)
    {
        if (!UsesRest || string.IsNullOrEmpty(eid))
        {
            SetUserPremium(ut, userid, premium, callback);
            return;
        }

        Exchange(UpdateHashedId(ut, eid), response =>
        {
            if (response is null)
                Finish(callback, null);
            else
                SendUserAPI(ut, userid, premium, callback);
        });
    }

    private static HttpRequest UpdateHashedId(string? ut, string eid) =>
        Change("/user/update/", ut, new UserHashedId { hashedId = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(eid))) });

    private static User SaveUserAPI()
    {
        User row = Tables.Read<User>(LocalDB.UserTable);
        row.Premium = 1;
        Tables.Write(LocalDB.UserTable, row);
        return row;
    }

    private void SendUserAPI(string? ut, int userid, int premium, Action<User?> callback)
    {
        var body = new UserPremiumResult { id = userid, isPremium = Digits(premium) };
        AnswerFromRest<UserPremiumResult, User>(Change("/user/setPremium/", ut, body), UserPremiumResult.ToUser, callback);
    }

    public sealed class UserHashedId
    {
        public string? hashedId;
    }
}
