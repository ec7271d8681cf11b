namespace Pondpaw.Engine;

/// <summary>The hook through which a request judges a server's certificate itself.</summary>
public abstract class CertificateHandler
{
    /// <summary>Called off the main thread with the certificate in DER form. False ends the request as a network error.</summary>
    public abstract bool ValidateCertificate(byte[] certificateData);
}
