namespace Pondpaw.App.DevScenes;

/// <summary>The test values and addresses of the developer scenes.</summary>
public sealed class DevSceneSettings(Settings settings)
{
    public const string PinnedPageKey = "DevScenes:PinnedPage";
    public const string AssetsHostKey = "DevScenes:AssetsHost";

    public string FirstName { get; } = settings.Text("DevScenes:FirstName");

    public string LastName { get; } = settings.Text("DevScenes:LastName");

    public string Email { get; } = settings.Text("DevScenes:Email");

    public string Password { get; } = settings.Text("DevScenes:Password");

    public string CatName { get; } = settings.Text("DevScenes:CatName");

    public string PushToken { get; } = settings.Text("DevScenes:PushToken");

    /// <summary>The page that <see cref="SSLTest"/> fetches.</summary>
    public string PinnedPage { get; } = settings.Address(PinnedPageKey);

    /// <summary>The staging host of the cats' photos.</summary>
    public string AssetsHost { get; } = settings.Address(AssetsHostKey);

    /// <summary><see cref="NotSet"/> for the game backend of the current environment.</summary>
    public static string NoBackend => NotSet(Config.stage ? "Backend:BaseURLStage" : "Backend:BaseURLProd");

    /// <summary>What a scene says in place of a request to an address that is not configured.</summary>
    public static string NotSet(string key) => $"Nothing was sent: the setting {key} is empty.";
}
