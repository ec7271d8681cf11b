using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;
using Pondpaw.App;
using SkiaSharp;

namespace Pondpaw.Desktop;

internal static class CommandLine
{
    private const int LongestSide = 8192;

    /// <summary>Reads the arguments. None when they only asked for the help or the version, which went to <paramref name="output"/>.</summary>
    /// <exception cref="UsageException">An option, a size or a scene is unknown.</exception>
    public static LaunchOptions? Parse(string[] args, TextWriter output)
    {
        var defaults = new LaunchOptions();
        var dataFolder = new Option<string>("--data-dir") { HelpName = "DIR" };
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The window's size, such as 1280x800." };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the screen. F11 switches while playing." };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Start at one of the screens or developer scenes below." };
        dataFolder.Description = $"Where accounts, cats and the log are kept. Unless given: {defaults.DataFolder}";
        var command = new Command("pondpaw", $"{AppInfo.Title}, a pond game for cats.") { dataFolder, size, fullScreen, scene };
        command.Options.Add(new HelpOption());
        command.Options.Add(new VersionOption());

        ParseResult parsed = command.Parse(args, new() { ResponseFileTokenReplacer = null });
        if (parsed.UnmatchedTokens is [var unknown, ..] && parsed.Action is not HelpAction)
            throw new UsageException($"Unknown option \"{unknown}\".");
        if (parsed.Errors is [var error, ..])
            throw new UsageException(error.Message);

        if (parsed.Action is not null)
        {
            parsed.Invoke(new() { Output = output });
            if (parsed.Action is HelpAction)
                ListScenes(output);
            return null;
        }

        return defaults with
        {
            DataFolder = parsed.GetValue(dataFolder) is { } folder ? CheckFolder(folder) : defaults.DataFolder,
            Size = parsed.GetValue(size) is { } text ? ParseSize(text) : null,
            FullScreen = parsed.GetValue(fullScreen),
            Scene = parsed.GetValue(scene) is { } name ? FindScene(name) : null,
        };
    }

    private static void ListScenes(TextWriter output)
    {
        List("Screens", PondpawApp.SceneNames.Except(PondpawApp.DevSceneNames));
        output.WriteLine();
        List("Developer scenes, whose log also goes to the console", PondpawApp.DevSceneNames);

        void List(string heading, IEnumerable<string> names)
        {
            output.WriteLine($"{heading}:");
            foreach (string[] row in names.Chunk(4))
                output.WriteLine($"  {string.Join(", ", row)}");
        }
    }

    // A forgotten value would otherwise make a folder out of the next option.
    private static string CheckFolder(string folder) =>
        string.IsNullOrWhiteSpace(folder) || folder.StartsWith("--", StringComparison.Ordinal)
            ? throw new UsageException("The option --data-dir needs a folder.")
            : folder;

    private static SKSizeI ParseSize(string text)
    {
        SKSizeI least = SdlWindow.MinimumSize;
        return text.Split('x', 'X') is [var first, var second] && IsSide(first, least.Width, out int width) && IsSide(second, least.Height, out int height)
            ? new(width, height)
            : throw new UsageException($"The size \"{text}\" is not WxH between {least.Width}x{least.Height} and {LongestSide}x{LongestSide}.");

        static bool IsSide(string digits, int shortest, out int side) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side >= shortest && side <= LongestSide;
    }

    private static string FindScene(string name) =>
        PondpawApp.SceneNames.FirstOrDefault(known => known.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new UsageException($"Unknown scene \"{name}\".");
}
