/*
 * Carries out an HttpRequest and turns its outcome into an HttpResponse. SendAsync checks the
 * address and moves the work to the thread pool, where ExchangeAsync builds the message, picks a
 * client and reads the whole body. Requests share the routed clients and the network client, while
 * one with its own certificate check gets a client that lives only as long as the exchange.
 */
using System.Collections.Concurrent;

namespace Pondpaw.Engine;

/// <summary>The HTTP client. Components use it through <see cref="Component.Send"/>.</summary>
public sealed class Http : IDisposable
{
    /// <summary>
    /// In bytes: 32 * 1,048,576 = 33,554,432. A longer body makes the send throw, which ends as an
    /// Error response.
    /// </summary>
    private const int LargestResponse = 32 << 20;

    /// <summary>
    /// Keyed by host name without a port, because the lookup uses Uri.Host.
    /// </summary>
    private readonly ConcurrentDictionary<string, HttpClient> inProcess = new(StringComparer.OrdinalIgnoreCase);
    private readonly Lazy<HttpClient> network = new(() => NewClient(NewHandler()));

    /// <summary>True for an HTTPS address, and for a plain HTTP one that stays on this machine.</summary>
    public static bool IsAcceptedAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    /// <summary>Has <paramref name="handler"/> answer every request to a host, inside the process.</summary>
    public void Route(string host, HttpMessageHandler handler) => inProcess[host] = NewClient(handler);

    /// <summary>Never throws: every failure is a response.</summary>
    public Task<HttpResponse> SendAsync(HttpRequest request) =>
        IsAcceptedAddress(request.Url)
            ? Task.Run(() => ExchangeAsync(request))
            : Task.FromResult(new HttpResponse { Error = "The address is not configured, or is not an HTTPS address." });

    public void Dispose()
    {
        // Asking for Value unconditionally would create a client only to dispose of it.
        if (network.IsValueCreated)
            network.Value.Dispose();
        foreach (HttpClient client in inProcess.Values)
            client.Dispose();
    }

    /// <summary>
    /// Without a cookie container, no response can leave cookies behind for later requests on the
    /// shared client.
    /// </summary>
    private static SocketsHttpHandler NewHandler() => new() { UseCookies = false, ConnectTimeout = TimeSpan.FromSeconds(15) };

    private static HttpClient NewClient(HttpMessageHandler handler) => new(handler) { MaxResponseContentBufferSize = LargestResponse };

    // A client of its own, so that no connection that was validated another way is reused.
    private static HttpClient NewPinnedClient(CertificateHandler judge)
    {
        SocketsHttpHandler handler = NewHandler();
        // A missing certificate is refused without asking the judge.
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
            certificate is not null && judge.ValidateCertificate(certificate.GetRawCertData());
        return NewClient(handler);
    }

    private static HttpRequestMessage ToMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(request.Method, request.Url);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(body);

        foreach ((string name, string value) in request.Headers)
        {
            // TryAddWithoutValidation does not vet values, so line breaks are caught here; the
            // exception becomes an Error response in ExchangeAsync.
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");

            // The message refuses content headers such as Content-Type, so these go on the
            // content; a request without a body gets an empty one to hold them.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    private async Task<HttpResponse> ExchangeAsync(HttpRequest request)
    {
        try
        {
            using HttpRequestMessage message = ToMessage(request);
            using HttpClient? pinned = request.CertificateHandler is { } judge ? NewPinnedClient(judge) : null;
            // A routed host wins even over a request's own certificate check.
            HttpClient client = inProcess.GetValueOrDefault(message.RequestUri!.Host) ?? pinned ?? network.Value;
            using HttpResponseMessage response = await client.SendAsync(message);
            int status = (int)response.StatusCode;
            return new()
            {
                Status = status,
                Body = await response.Content.ReadAsByteArrayAsync(),
                Headers = response.Headers.Concat(response.Content.Headers)
                    .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
                Error = status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null,
            };
        }
        catch (Exception exception)
        {
            // Status stays 0, which HttpResponse reports as a network error; timeouts and
            // malformed headers end here too.
            return new() { Error = exception.Message };
        }
    }
}
