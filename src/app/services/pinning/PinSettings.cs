/*
 * Reads the pinned keys from the settings while the object is constructed, so a malformed one
 * throws there and not at the first connection that needs it.
 */
namespace Pondpaw.App.Services;

/// <summary>The pinned public keys: 2048-bit RSA keys in DER form, as upper-case hexadecimal digits. An unset one is empty.</summary>
public sealed class PinSettings(Settings settings)
{
    private const int KeyDigits = 540;

    public (string Stage, string Prod) Crm { get; } = (Key(settings, "CrmStage"), Key(settings, "CrmProd"));

    public (string Stage, string Prod) Backend { get; } = (Key(settings, "BackendStage"), Key(settings, "BackendProd"));

    public (string Stage, string Prod) Assets { get; } = (Key(settings, "AssetsStage"), Key(settings, "AssetsProd"));

    public (string Main, string Alternate) IdentityProvider { get; } =
        (Key(settings, "IdentityProvider"), Key(settings, "IdentityProviderAlt"));

    /// <summary>
    /// The handlers compare keys with ==, where case counts: lower-case digits could not match the
    /// upper-case key of a certificate, so they are refused here. The 540 digits stand for 270
    /// bytes.
    /// </summary>
    private static string Key(Settings settings, string name)
    {
        string key = $"Pins:{name}", value = settings.Text(key);
        return value is "" || (value.Length == KeyDigits && value.All(char.IsAsciiHexDigitUpper))
            ? value
            : throw Settings.Malformed(key, $"{KeyDigits} upper-case hexadecimal digits");
    }
}
