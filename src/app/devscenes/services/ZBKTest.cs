using Pondpaw.App.Services;

namespace Pondpaw.App.DevScenes;

/// <summary>Drives the game backend's client by hand, against whichever data source is configured.</summary>
public sealed partial class ZBKTest : Component
{
    private const int NoCat = 999999997;

    public Label statText = null!;
    public InputField ipFirebaseToken = null!;

    /// <summary>The photo to upload, the one downloaded, and four for photos of the assets host.</summary>
    public IReadOnlyList<Picture> images = [];

    private int zbkUid;
    private string zbkTkn = "";
    private int catId = NoCat;
    private string catUrl = "";

    private static bool UsesRest => Config.APISource == 1;

    private ZBKUser Users => Node.Find<ZBKUser>() ?? Node.Attach<ZBKUser>();

    public void GetUser()
    {
        if (!Begin("Getting the user...", UsesRest))
            return;

        Users.GetUser(
            user =>
            {
                if (Answered(user is not null, $"user id: {user?.userId}"))
                    (zbkUid, zbkTkn) = (user!.userId, user.userToken ?? "");
            },
            zipCode: "");
    }

    public void SetEmailHash(string email)
    {
        if (HasUser() && Begin("Updating the user...", UsesRest))
            Users.SetUserPremium(zbkTkn, zbkUid, 1, email, user => Answered(user is not null, "User updated"));
    }

    /// <summary>Does nothing.</summary>
    public void GetPremium()
    {
    }

    public void SetFirebaseToken()
    {
        if (!HasUser() || !Begin("Storing the push token...", needsService: true))
            return;

        StartRoutine(Node.Attach<ZBKFirebase>().coSetFirebaseToken(AppSettings.Current.DevScenes.PushToken, zbkTkn, token =>
        {
            Answered(token is not null);
            Log.Info($"The backend {(token is null ? "did not take" : "took")} the push token.");
        }));
    }

    public void GetFirebaseToken()
    {
        if (!HasUser() || !Begin("Reading the push token...", needsService: true))
            return;

        StartRoutine(Node.Attach<ZBKFirebase>().coGetFirebaseToken(null, zbkTkn, token =>
            ipFirebaseToken.Text = Answered(!string.IsNullOrEmpty(token)) ? "A token came back" : "No token came back"));
    }

    private bool HasUser() => Require(zbkTkn is not "", "Call Get User first!");

    private bool HasCat() => HasUser() && Require(catId != NoCat, "Call Add Cat first!");

    /// <summary>Shows that a call is under way, or that it cannot be made for want of the service's address.</summary>
    private bool Begin(string status, bool needsService)
    {
        statText.Text = status;
        return Require(!needsService || ZBK.GetBaseUrl() is not "", DevSceneSettings.NoBackend);
    }

    private bool Require(bool condition, string otherwise)
    {
        if (!condition)
            statText.Text = otherwise;
        return condition;
    }

    /// <summary>Shows how a call ended, and logs the details of a success.</summary>
    private bool Answered(bool succeeded, params IEnumerable<string> details)
    {
        statText.Text = succeeded ? "Success, see result on Console" : "Call Error";
        foreach (string line in succeeded ? details : [])
            Log.Info(line);
        return succeeded;
    }
}
