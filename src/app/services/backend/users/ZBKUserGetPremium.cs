using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>Reads whether the owner is a member.</summary>
public sealed class ZBKUserGetPremium : ZBKRequest
{
    public void GetUserPremium(string? ut, Action<User?> callback)
    {
        if (UsesRest)
            AnswerFromRest<UserPremiumResult, User>(Get("/user/isPremium/").AuthorizedBy(ut), UserPremiumResult.ToUser, callback);
        else
            AnswerFromFiles(() => Tables.Read<User>(LocalDB.UserTable), callback);
    }
}
