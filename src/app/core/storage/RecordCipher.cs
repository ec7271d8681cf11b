using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Pondpaw.App.Core;

/// <summary>
/// The cipher of the record files' texts: AES-256-CBC over UTF-16, as Base64. Key and IV come from the build's settings, so
/// it keeps a casual reader out and no more.
/// </summary>
public sealed class RecordCipher
{
    private const int SaltDigits = 26;
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int BlockBytes = 16;

    // Strict, so that a text that was never enciphered is not mistaken for one whose padding happens to fit.
    private static readonly UnicodeEncoding StrictUtf16 = new(bigEndian: false, byteOrderMark: false, throwOnInvalidBytes: true);

    private readonly Lazy<byte[]> keyAndIv;

    public RecordCipher(Settings settings)
    {
        string passPhrase = settings.Text("Records:PassPhrase"), salt = settings.Text("Records:Salt");
        if (passPhrase is "")
            throw Settings.Malformed("Records:PassPhrase", "set");
        if (salt.Length != SaltDigits || !salt.All(char.IsAsciiHexDigit))
            throw Settings.Malformed("Records:Salt", $"{SaltDigits} hexadecimal digits");

        keyAndIv = new(() => Derive(passPhrase, Convert.FromHexString(salt)));
    }

    private ReadOnlySpan<byte> Iv => keyAndIv.Value.AsSpan(KeyBytes);

    public string Encode(string text)
    {
        using Aes aes = NewAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(text), Iv));
    }

    /// <exception cref="FormatException">The item was not enciphered with these settings.</exception>
    public string Decode(string item)
    {
        try
        {
            using Aes aes = NewAes();
            return StrictUtf16.GetString(aes.DecryptCbc(Convert.FromBase64String(item.Replace(' ', '+')), Iv));
        }
        catch (Exception exception) when (exception is CryptographicException or DecoderFallbackException)
        {
            throw new FormatException("The text does not decipher.", exception);
        }
    }

    [SuppressMessage("Security", "CA5379", Justification = "The files on owners' devices were written with this derivation.")]
    private static byte[] Derive(string passPhrase, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, Iterations, HashAlgorithmName.SHA1, KeyBytes + BlockBytes);

    private Aes NewAes()
    {
        var aes = Aes.Create();
        aes.Key = keyAndIv.Value[..KeyBytes];
        return aes;
    }
}
