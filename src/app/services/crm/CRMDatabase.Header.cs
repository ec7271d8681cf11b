namespace Pondpaw.App.Services;

// The record that opens every request body.
public sealed partial class CRMDatabase
{
    /// <summary>A header with the tokens of the last chain, for one of the <see cref="CrmCommand"/> texts.</summary>
    public APIHeaderStruct BuildApiHeader(string apiCommand) => new()
    {
        ClientToken = CRMURI.clientTok,
        SessionToken = authentication.talvexToken.idToken,
        IdentityToken = authentication.talvexToken.localId,
        AppDeviceIdentity = "NA",
        AppInfo = $"PP,{AppInfo.Version}",
        PlatformInfo = World.Host.Device.Platform == PlatformKind.IOS
            ? $"ios,{CRMUtil.GetiOSVersion()}"
            : $"android,{CRMUtil.GetAndroidVersion()}",
        ApiCommand = apiCommand,
    };

    public sealed class APIHeaderStruct
    {
        public string? ClientToken;
        public string? SessionToken;
        public string? IdentityToken;
        public string? AppDeviceIdentity;
        public string? AppInfo;
        public string? PlatformInfo;
        public string? ApiCommand;
    }
}
