using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Pondpaw.OnDevice;

/// <summary>Salted PBKDF2-HMAC-SHA512 hashes. They are slow on purpose, so none is worked out on the main thread.</summary>
internal static class Passwords
{
    public const int ShortestLength = 6;

    private const int Rounds = 210_000;
    private const int OneTimeLength = 12;

    // Without the letters and digits that are mistaken for each other when read off a screen.
    private const string OneTimeAlphabet = "abcdefghjkmnpqrstuvwxyz23456789";

    private static readonly PasswordHasher<Account> Hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = Rounds }));

    public static string Hash(Account account, string password) => Hasher.HashPassword(account, password);

    public static bool Matches(Account account, string hash, string password) =>
        Hasher.VerifyHashedPassword(account, hash, password) != PasswordVerificationResult.Failed;

    public static string NewOneTimePassword() => RandomNumberGenerator.GetString(OneTimeAlphabet, OneTimeLength);
}
