using System.Globalization;

namespace Pondpaw.App.Services;

/// <summary>
/// The form of address that the CRM takes, checked in one pass. As a regular expression it either backtracks for ever
/// on a long text or takes several frames to build.
/// </summary>
internal static class EmailAddress
{
    private const int LongestEnding = 255;

    public static bool IsValid(string? text)
    {
        if (text?.Split('@', 2) is not [var mailbox, var domain] || domain.LastIndexOf('.') is not (>= 2 and var dot))
            return false;

        string name = domain[..dot], ending = domain[(dot + 1)..];
        return IsPart(mailbox, lastSign: '.') && IsPart(name, lastSign: '_')
            && ending.Length is >= 2 and <= LongestEnding && ending.All(char.IsAsciiLetterOrDigit);
    }

    // A plain letter or digit at both ends; between them word characters, and the signs from "+" up to the given one.
    private static bool IsPart(string part, char lastSign) =>
        part.Length > 0 && char.IsAsciiLetterOrDigit(part[0]) && char.IsAsciiLetterOrDigit(part[^1])
        && part.All(letter => char.IsBetween(letter, '+', lastSign) || IsWordCharacter(letter));

    private static bool IsWordCharacter(char letter) =>
        char.IsLetterOrDigit(letter)
        || char.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.ConnectorPunctuation;
}
