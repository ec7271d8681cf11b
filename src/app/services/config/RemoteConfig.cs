namespace Pondpaw.App.Services;

/// <summary>The texts by which the backend shapes the membership screens and the member icon.</summary>
public sealed class RemoteConfig : Singleton<RemoteConfig>
{
    /// <summary>False from the start of a fetch until its record arrives.</summary>
    public bool ConfigReady;

    /// <summary>The last record as it arrived: none before the first, and without the keys that it lacked.</summary>
    public ConfigStruct? keys;

    /// <summary>What to show: every key of <see cref="keys"/>, or its built-in value where it has not arrived.</summary>
    public ConfigValues Values => new(keys);

    public void Create() => Fetch();

    public void Fetch()
    {
        ConfigReady = false;
        Node.Attach<ZBKRemoteConfig>().FetchConfig(onFetch);
    }

    /// <param name="config">None for a failed fetch, which leaves the earlier record in place.</param>
    public void onFetch(ConfigStruct? config)
    {
        if (config is null)
            return;

        keys = config;
        ConfigReady = true;
    }

    /// <summary>The keys are explained in <see cref="ConfigValues"/>.</summary>
    public sealed class ConfigStruct
    {
        public string? signupAB;
        public string? signupButtonText;
        public string? signupButtonColor;
        public string? signupTitle;
        public string? settingsPremIcon;
        public string? signupGuest;
        public List<string>? signupBullets;
    }
}
