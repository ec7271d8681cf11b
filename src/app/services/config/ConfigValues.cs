namespace Pondpaw.App.Services;

/// <summary>The remote configuration with no key missing: what has not arrived has its built-in value.</summary>
public sealed class ConfigValues(RemoteConfig.ConfigStruct? arrived)
{
    private static readonly RemoteConfig.ConfigStruct BuiltIn = ZBKRemoteConfig.ReadBuiltIn();

    /// <summary>The membership screen's layout: "A", or anything else for B.</summary>
    public string signupAB => arrived?.signupAB ?? BuiltIn.signupAB!;

    public string signupButtonText => arrived?.signupButtonText ?? BuiltIn.signupButtonText!;

    /// <summary>An HTML colour, unless the backend sent something else.</summary>
    public string signupButtonColor => arrived?.signupButtonColor ?? BuiltIn.signupButtonColor!;

    public string signupTitle => arrived?.signupTitle ?? BuiltIn.signupTitle!;

    /// <summary>The member icon: "A", or anything else for B.</summary>
    public string settingsPremIcon => arrived?.settingsPremIcon ?? BuiltIn.settingsPremIcon!;

    /// <summary>"true" when the membership offer lets a guest in.</summary>
    public string signupGuest => arrived?.signupGuest ?? BuiltIn.signupGuest!;

    public bool AdmitsGuests => bool.TryParse(signupGuest, out bool admits) && admits;

    public IReadOnlyList<string> signupBullets => arrived?.signupBullets ?? BuiltIn.signupBullets!;
}
