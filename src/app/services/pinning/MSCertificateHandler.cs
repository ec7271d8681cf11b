namespace Pondpaw.App.Services;

/// <summary>Pins the CRM's identity provider, which serves with either of two keys.</summary>
public sealed class MSCertificateHandler : PinningHandler
{
    private readonly string PUB_KEY = AppSettings.Current.Pins.IdentityProvider.Main;
    private readonly string ALT_KEY = AppSettings.Current.Pins.IdentityProvider.Alternate;

    protected override bool Accepts(string publicKey)
    {
        // A public key is no secret, and the line tells which one to pin when the provider changes it.
        Log.Info($"pk : {publicKey}");
        return publicKey == PUB_KEY || publicKey == ALT_KEY;
    }
}
