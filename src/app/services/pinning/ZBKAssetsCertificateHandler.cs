namespace Pondpaw.App.Services;

/// <summary>Pins the game backend's assets hosts. Either is accepted in both environments.</summary>
public sealed class ZBKAssetsCertificateHandler : PinningHandler
{
    private readonly string PUB_KEY_STAGE = AppSettings.Current.Pins.Assets.Stage;
    private readonly string PUB_KEY_PROD = AppSettings.Current.Pins.Assets.Prod;

    protected override bool Accepts(string publicKey) => publicKey == PUB_KEY_STAGE || publicKey == PUB_KEY_PROD;
}
