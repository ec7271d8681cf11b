using System.Globalization;
using System.Text;

namespace Pondpaw.App.Services;

/// <summary>Builds the requests of the backend's REST service. Bodies are records, written as JSON.</summary>
internal static class BackendCall
{
    private const string Json = "application/json";

    public static HttpRequest Get(string path) => Accepting(HttpMethod.Get, path, null);

    public static HttpRequest Post(string path, object body) => Accepting(HttpMethod.Post, path, body);

    /// <summary>A post that changes something stored. These name no type for their answer.</summary>
    public static HttpRequest Change(string path, string? ut, object? body = null) =>
        WithContentType(NewRequest(HttpMethod.Post, path, body).AuthorizedBy(ut));

    public static HttpRequest AuthorizedBy(this HttpRequest request, string? ut)
    {
        request.Headers["Authorization"] = "Bearer " + ut;
        return request;
    }

    /// <summary>A number as the service takes it in a path or a text field, whatever the device's language.</summary>
    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>None for a text that is no whole number.</summary>
    public static int? Number(string? digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out int number) ? number : null;

    private static HttpRequest Accepting(HttpMethod method, string path, object? body)
    {
        HttpRequest request = WithContentType(NewRequest(method, path, body));
        request.Headers["Accept"] = Json;
        return request;
    }

    private static HttpRequest WithContentType(HttpRequest request)
    {
        request.Headers["Content-Type"] = Json;
        return request;
    }

    private static HttpRequest NewRequest(HttpMethod method, string path, object? body) =>
        new(method, ZBK.GetBaseUrl() + path) { Body = body is null ? null : Encoding.UTF8.GetBytes(JsonRecord.Write(body)) };
}
