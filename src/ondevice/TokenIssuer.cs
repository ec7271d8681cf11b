using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Pondpaw.OnDevice;

/// <summary>
/// Issues signed tokens and checks them. The key never leaves memory, so no token outlives the run. Safe from any
/// thread.
/// </summary>
internal sealed class TokenIssuer(TimeProvider clock)
{
    public const int LifetimeSeconds = 3600;

    private readonly Lazy<byte[]> key = new(() => RandomNumberGenerator.GetBytes(HMACSHA256.HashSizeInBytes));

    private long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    public string Issue(TokenKind kind, string subject) => Token(kind, subject, Now + LifetimeSeconds);

    /// <summary>True for a token that was issued here, of that kind and for that subject, and has not run out.</summary>
    public bool IsValid(string? token, TokenKind kind, string? subject) =>
        token is not null && subject is not null
        && long.TryParse(token.Split('.')[0], CultureInfo.InvariantCulture, out long expires) && Now < expires
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(token), Encoding.UTF8.GetBytes(Token(kind, subject, expires)));

    private string Token(TokenKind kind, string subject, long expires)
    {
        string expiry = expires.ToString(CultureInfo.InvariantCulture);
        byte[] signature = HMACSHA256.HashData(key.Value, Encoding.UTF8.GetBytes($"{kind}\n{expiry}\n{subject}"));
        return $"{expiry}.{Base64Url.EncodeToString(signature)}";
    }
}
