using static Pondpaw.App.Services.BackendCall;

namespace Pondpaw.App.Services;

/// <summary>Trades the signed-in identity for the backend's user id and bearer token.</summary>
public sealed class ZBKUserGet : ZBKRequest
{
    private const int LocalUserId = 123;

    // No secret: it only tells the rest of the game that the owner has a backend account.
    private const string LocalAccountMarker = "xxx";

    public void GetUser(string? zipCode, Action<User?> callback)
    {
        if (UsesRest)
            SendUserAPI(zipCode, callback);
        else
            AnswerFromFiles(SaveUserAPI, callback, saveIndex: true);
    }

    private static User SaveUserAPI()
    {
        User row = Tables.Read<User>(LocalDB.UserTable);
        (row.userId, row.userToken) = (LocalUserId, LocalAccountMarker);
        Tables.Write(LocalDB.UserTable, row);
        return row;
    }

    // An answer without a token opens no account, whatever its status says.
    private static User? UserAPISuccess(UserAPIResult result) =>
        string.IsNullOrEmpty(result.token)
            ? null
            : new() { userId = result.user.id, ZipCode = result.user.zipCode, userToken = result.token };

    private void SendUserAPI(string? zipCode, Action<User?> callback)
    {
        // With nobody signed in, the fallback id would open an account that is not the caller's.
        string? userId = AuthManager.Instance.auth is { } auth ? auth.CurrentUser?.UserId : AppSettings.Current.Backend.FallbackUserId;
        if (userId is null)
        {
            After(0, () => Finish(callback, null));
            return;
        }

        var body = new JsonUser
        {
            userId = userId,
            authToken = ZBK.GetInitAT(),
            os = World.Host.Device.OperatingSystem,
            device = World.Host.Device.Model,
            zipCode = zipCode,
        };
        AnswerFromRest<UserAPIResult, User>(Post("/user/", body), UserAPISuccess, callback);
    }

    public sealed class JsonUser
    {
        public string? userId;
        public string? authToken;
        public string? createdAt;
        public string? updatedAt;
        public int id;
        public string? os;
        public string? device;
        public string? zipCode;
    }

    public sealed class UserAPIResult
    {
        public JsonUser user = new();
        public string? token;
    }
}
