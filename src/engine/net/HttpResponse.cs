using System.Text;

namespace Pondpaw.Engine;

public sealed class HttpResponse
{
    /// <summary>The HTTP status; 0 when no response came.</summary>
    public int Status { get; init; }

    public byte[] Body { get; init; } = [];

    /// <summary>Looked up without regard to case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>What went wrong; none unless <see cref="Failed"/>.</summary>
    public string? Error { get; init; }

    public bool IsNetworkError => Status == 0;

    public bool Failed => IsNetworkError || Status >= 400;

    public string Text => Encoding.UTF8.GetString(Body);
}
