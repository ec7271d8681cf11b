namespace Pondpaw.App.Services;

/// <summary>The options of one profile question, each with the code that stands for it outside the game.</summary>
public sealed class ProfileCodes(params (string Shown, string Code)[] options)
{
    public static ProfileCodes Activity { get; } =
        new(("Spaz attack", "highly active"), ("Healthy and happy", "active"), ("Lazy kitty", "less active"));

    public static ProfileCodes Weight { get; } = new(
        ("Swimsuit model", "underweight"),
        ("Just right", "ideal weight"),
        ("Lovingly chubby", "ideal weight"),
        ("True fatty", "overweight"));

    public static ProfileCodes Gender { get; } = new(("Boy", "male"), ("Girl", "female"));

    /// <summary>The options as the owner sees them.</summary>
    public IEnumerable<string> Shown => options.Select(option => option.Shown);

    /// <summary>An option's code; the last option's for a text that is no option.</summary>
    public string CodeOf(string? shown) => Array.Find(options, option => option.Shown == shown).Code ?? options[^1].Code;

    /// <summary>The first option that a code stands for; a text that is no code stays as it is.</summary>
    public string? ShownOf(string? code) => Array.Find(options, option => option.Code == code).Shown ?? code;
}
