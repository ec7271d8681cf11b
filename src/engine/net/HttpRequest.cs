using System.Text;

namespace Pondpaw.Engine;

public sealed class HttpRequest(HttpMethod method, string url)
{
    public HttpMethod Method => method;

    public string Url => url;

    /// <summary>Sent as given, "Content-Type" included, also on a request without a body.</summary>
    public OrderedDictionary<string, string> Headers { get; } = [];

    public byte[]? Body { get; init; }

    /// <summary>Decides on the server's certificate in place of the platform's validation.</summary>
    public CertificateHandler? CertificateHandler { get; init; }

    public static HttpRequest PostForm(string url, params IEnumerable<(string Name, string Value)> fields) => new(HttpMethod.Post, url)
    {
        Headers = { ["Content-Type"] = "application/x-www-form-urlencoded" },
        Body = Encoding.UTF8.GetBytes(EncodeFields(fields)),
    };

    /// <summary>The fields as a form body or a query string, in order, each name and value percent-encoded.</summary>
    public static string EncodeFields(params IEnumerable<(string Name, string Value)> fields) =>
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}"));
}
