namespace Pondpaw.App.Services;

/// <summary>Pins the game backend's API host of the current environment.</summary>
public sealed class ZBKCertificateHandler : PinningHandler
{
    private readonly string PUB_KEY_STAGE = AppSettings.Current.Pins.Backend.Stage;
    private readonly string PUB_KEY_PROD = AppSettings.Current.Pins.Backend.Prod;

    protected override bool Accepts(string publicKey) => publicKey == (Config.stage ? PUB_KEY_STAGE : PUB_KEY_PROD);
}
