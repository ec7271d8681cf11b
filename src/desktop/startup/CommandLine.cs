/*
 * Turns the arguments into LaunchOptions, or answers a request for help or the version itself and
 * returns null. Parse lets the command-line library split the arguments, then checks in a fixed
 * order: help, unknown options, other errors, version. Only then are the values examined by
 * CheckFolder, ParseSize and FindScene, which throw a UsageException for what they refuse.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;
using Pondpaw.App;
using SkiaSharp;

namespace Pondpaw.Desktop;

internal static class CommandLine
{
    private const int LongestSide = 8192;

    /// <summary>
    /// Static fields are set in the order they stand, and the description of Folder reads this one,
    /// so it must come first.
    /// </summary>
    private static readonly LaunchOptions Defaults = new();

    private static readonly Option<string> Folder = new("--data-dir")
    {
        HelpName = "DIR",
        Description = $"Where accounts, cats and the log are kept, instead of {Defaults.DataFolder}.",
    };

    private static readonly Option<string> Size = new("--size") { HelpName = "WxH", Description = "The window's size, such as 1280x800." };
    private static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Fill the screen. F11 switches while playing." };
    private static readonly Option<string> Scene = new("--scene") { HelpName = "NAME", Description = "Start at one of the scenes below." };
    private static readonly Option<bool> Version = new("--version") { Description = "Show the version." };

    /// <summary>
    /// A plain Command, unlike a RootCommand, brings no help or version option of its own, so both
    /// are listed here. It must stand below the options that it collects.
    /// </summary>
    private static readonly Command Root = new("pondpaw", $"{AppInfo.Title}, a pond game for cats.")
    {
        Folder, Size, FullScreen, Scene, Version, new HelpOption { Description = "Show this help." },
    };

    /// <summary>None when the arguments only ask for the help or the version, which then goes to <paramref name="output"/>.</summary>
    /// <exception cref="UsageException">An option, a size or a scene is unknown.</exception>
    public static LaunchOptions? Parse(string[] args, TextWriter output)
    {
        ParseResult parsed = Root.Parse(args, new() { ResponseFileTokenReplacer = null });
        if (parsed.Action is HelpAction)
        {
            parsed.Invoke(new() { Output = output });
            ListScenes(output, "Screens", PondpawApp.SceneNames.Except(PondpawApp.DevSceneNames));
            ListScenes(output, "Developer scenes, whose log also goes to the console", PondpawApp.DevSceneNames);
            return null;
        }

        // Checked ahead of the library's own errors, so that a stray argument is reported in this
        // wording.
        if (parsed.UnmatchedTokens is [var unknown, ..])
            throw new UsageException($"Unknown option \"{unknown}\".");
        if (parsed.Errors is [var error, ..])
            throw new UsageException(error.Message);

        if (parsed.GetValue(Version))
        {
            output.WriteLine(AppInfo.Version);
            return null;
        }

        // An option that was not given has a null value and falls back to the default folder, no
        // size or no scene.
        return new()
        {
            DataFolder = parsed.GetValue(Folder) is { } folder ? CheckFolder(folder) : Defaults.DataFolder,
            Size = parsed.GetValue(Size) is { } text ? ParseSize(text) : null,
            FullScreen = parsed.GetValue(FullScreen),
            Scene = parsed.GetValue(Scene) is { } name ? FindScene(name) : null,
        };
    }

    private static void ListScenes(TextWriter output, string heading, IEnumerable<string> names)
    {
        output.WriteLine($"{heading}:");
        // Ten names make rows of four, four and two.
        foreach (string[] row in names.Chunk(4))
            output.WriteLine($"  {string.Join(", ", row)}");
        output.WriteLine();
    }

    // A forgotten value would otherwise make a folder out of the next option.
    private static string CheckFolder(string folder) =>
        string.IsNullOrWhiteSpace(folder) || folder.StartsWith("--", StringComparison.Ordinal)
            ? throw new UsageException("The option --data-dir needs a folder.")
            : folder;

    private static SKSizeI ParseSize(string text)
    {
        (int leastWidth, int leastHeight) = (SdlWindow.MinimumSize.Width, SdlWindow.MinimumSize.Height);
        // "1280X800" gives two sides and passes, while "1280x800x2" has three parts and "1280" has
        // one, so both are refused. Each side has its own minimum but shares the same maximum.
        if (text.Split('x', 'X') is [var x, var y] && IsSide(x, leastWidth, out int width) && IsSide(y, leastHeight, out int height))
            return new(width, height);

        throw new UsageException($"The size \"{text}\" is not WxH between {leastWidth}x{leastHeight} and {LongestSide}x{LongestSide}.");

        // NumberStyles.None takes bare digits only, so a sign or a space, as in "+1280", is
        // refused; a number too big for an int fails as well.
        static bool IsSide(string digits, int shortest, out int side) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side >= shortest && side <= LongestSide;
    }

    /// <summary>
    /// Returns the name in its known spelling, whatever the case it was typed in.
    /// </summary>
    private static string FindScene(string name) =>
        PondpawApp.SceneNames.FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new UsageException($"Unknown scene \"{name}\".");
}
