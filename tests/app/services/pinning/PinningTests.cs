/*
 * Checks which server certificates the pinning handlers accept, over real TLS connections on the
 * loopback address. Fetch starts a listener, lets ServeOnce present one certificate, and sends a
 * request with the handler under test. Status 204 means that the certificate was accepted and 0
 * that the connection was refused. Pins come from KeyOf, which reads the public key of the same
 * shared certificates.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Pondpaw.App.Services;

namespace Pondpaw.Tests.Services;

public sealed class PinningTests
{
    // Making a key takes a while, so all the cases share three.
    private static readonly Dictionary<char, X509Certificate2> Certificates = "ABC".ToDictionary(name => name, _ => NewCertificate());

    /// <summary>
    /// The first two handlers accept only the pin of the selected environment: A on stage, B in
    /// production. The other two accept both pins in either. C is never pinned and must be refused
    /// each time.
    /// </summary>
    [Theory]
    [InlineData(typeof(CRMCertificateHandler), "CrmStage", "CrmProd", "A", "B")]
    [InlineData(typeof(ZBKCertificateHandler), "BackendStage", "BackendProd", "A", "B")]
    [InlineData(typeof(ZBKAssetsCertificateHandler), "AssetsStage", "AssetsProd", "AB", "AB")]
    [InlineData(typeof(MSCertificateHandler), "IdentityProvider", "IdentityProviderAlt", "AB", "AB")]
    public async Task AHandlerAcceptsItsKeysAndNoOther(Type handler, string pinA, string pinB, string onStage, string inProduction)
    {
        using var run = new GameRun(($"Pins:{pinA}", KeyOf('A')), ($"Pins:{pinB}", KeyOf('B')));
        foreach ((bool stage, string accepted) in new[] { (true, onStage), (false, inProduction) })
        {
            Config.stage = stage;
            foreach ((char name, X509Certificate2 certificate) in Certificates)
            {
                HttpResponse response = await Fetch(run, certificate, (CertificateHandler)Activator.CreateInstance(handler)!);
                // The name is part of both tuples so that a failure tells which certificate it
                // was.
                Assert.Equal((name, accepted.Contains(name) ? 204 : 0), (name, response.Status));
            }
        }
    }

    [Fact]
    public async Task NothingIsTrustedWithoutAPinOrAReadableCertificate()
    {
        using var run = new GameRun();
        // With no handler the platform's own checks apply, and they reject a self-signed
        // certificate.
        Assert.True((await Fetch(run, Certificates['A'], null)).IsNetworkError);
        Assert.True((await Fetch(run, Certificates['A'], new CRMCertificateHandler())).IsNetworkError);
        // Bytes that cannot be read as a certificate must give false and not an exception.
        Assert.All(
            new byte[][] { [], [0x30, 0x03, 1, 2, 3] },
            bytes => Assert.False(new MSCertificateHandler().ValidateCertificate(bytes)));
    }

    private static X509Certificate2 NewCertificate()
    {
        using var key = RSA.Create(2048);
        // The certificate is valid from a day ago until a day ahead, so small clock differences do
        // not matter. It names localhost while Fetch connects by IP address, so acceptance rests
        // on the pinned key and not on the name.
        return new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    private static string KeyOf(char name)
    {
        using RSA key = Certificates[name].GetRSAPublicKey()!;
        // The pin is the public key alone in hex, so a new certificate with the same key would
        // still match.
        return Convert.ToHexString(key.ExportRSAPublicKey());
    }

    private static async Task<HttpResponse> Fetch(GameRun run, X509Certificate2 presented, CertificateHandler? handler)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Started but not awaited yet, because the server has to be waiting while the client
        // connects.
        Task served = ServeOnce(listener, presented);
        HttpResponse response = await run.World.Http.SendAsync(
            new(HttpMethod.Get, $"https://{listener.LocalEndpoint}/") { CertificateHandler = handler });
        // Awaited even after a refusal, so that an unexpected server error fails the test.
        await served;
        return response;
    }

    private static async Task ServeOnce(TcpListener listener, X509Certificate2 certificate)
    {
        using TcpClient client = await listener.AcceptTcpClientAsync();
        await using var tls = new SslStream(client.GetStream());
        try
        {
            await tls.AuthenticateAsServerAsync(certificate);
            // Zero bytes mean that the client closed the connection without sending a request, and
            // then no reply is written.
            if (await tls.ReadAsync(new byte[4096]) > 0)
                await tls.WriteAsync("HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n"u8.ToArray());
        }
        catch (Exception exception) when (exception is IOException or AuthenticationException)
        {
            // A client that refuses the certificate hangs up.
        }
    }
}
