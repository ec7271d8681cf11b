namespace Pondpaw.App.Services;

/// <summary>Pins the CRM host of the current environment.</summary>
public sealed class CRMCertificateHandler : PinningHandler
{
    private readonly string PUB_KEY_STAGE = AppSettings.Current.Pins.Crm.Stage;
    private readonly string PUB_KEY_PROD = AppSettings.Current.Pins.Crm.Prod;

    protected override bool Accepts(string publicKey) => publicKey == (Config.stage ? PUB_KEY_STAGE : PUB_KEY_PROD);
}
