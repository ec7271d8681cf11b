using System.Collections;

namespace Pondpaw.Tests.Support;

public static class Records
{
    /// <summary>Compares field by field, telling an absent text from an empty one.</summary>
    public static void AssertSame(object? expected, object? actual) => Assert.Equal(Describe(expected), Describe(actual));

    /// <summary>A file cut at every length, then with each byte changed in several ways.</summary>
    public static IEnumerable<byte[]> Damaged(byte[] file)
    {
        for (int length = 0; length < file.Length; length++)
            yield return file[..length];

        foreach (byte mask in new byte[] { 0x01, 0x04, 0x7F, 0xFF })
        {
            for (int index = 0; index < file.Length; index++)
            {
                byte[] copy = [.. file];
                copy[index] ^= mask;
                yield return copy;
            }
        }
    }

    private static string Describe(object? value) => value switch
    {
        null => "none",
        string or ValueType => $"'{value}'",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Describe))}]",
        _ => string.Join(", ", value.GetType().GetFields().Select(field => $"{field.Name}: {Describe(field.GetValue(value))}")),
    };
}
