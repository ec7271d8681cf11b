using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Pondpaw.App.Services;

/// <summary>Trusts a server by the public key in its certificate, whoever signed that.</summary>
public abstract class PinningHandler : CertificateHandler
{
    public sealed override bool ValidateCertificate(byte[] certificateData)
    {
        try
        {
            using X509Certificate2 certificate = X509CertificateLoader.LoadCertificate(certificateData);
            return certificate.GetPublicKeyString() is { Length: > 0 } key && Accepts(key);
        }
        catch (CryptographicException)
        {
            return false;
        }
    }

    /// <param name="publicKey">The key's DER bytes as upper-case hexadecimal digits.</param>
    protected abstract bool Accepts(string publicKey);
}
