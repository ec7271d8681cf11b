namespace Pondpaw.App.Services;

/// <summary>Puts names and versions into the forms that the CRM takes.</summary>
public static class CRMUtil
{
    /// <summary>What the CRM takes in place of a text that is missing.</summary>
    internal const string Missing = "-";

    /// <summary>The first word, and the second and third as the last name. Further words are dropped.</summary>
    public static CRMPerson.UserNameStruct SplitName(string? uName)
    {
        string[] words = (uName ?? "").Split(' ');
        return new(OrMissing(words[0]), OrMissing(string.Join(' ', words.Skip(1).Take(2))));
    }

    public static string StripNameRestrictedChar(string str)
    {
        string stripped = string.Concat(str.Where(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '\'' or ' '));
        if (Config.flagCRMDebug)
            Log.Info(stripped == str ? $"Name {str} is safe" : $"Name {str} contain restricted char, striped to: {stripped}....");
        return stripped;
    }

    public static bool EmailContainRestrictedChar(string? str) => !AuthManager.IsValidEmailAddress(str);

    public static string GetAndroidVersion() => World.Current.Host.Device.AndroidApiLevel switch
    {
        17 => "4.2",
        18 => "4.3",
        19 => "4.4",
        21 => "5.0",
        22 => "5.1",
        23 => "6.0",
        24 => "7.0",
        25 => "7.1",
        26 => "8.0",
        27 => "8.1",
        28 => "9",
        29 => "10",
        _ => "4.1",
    };

    public static string GetiOSVersion() => "13.3";

    internal static string OrMissing(string? text) => string.IsNullOrEmpty(text) ? Missing : text;
}
