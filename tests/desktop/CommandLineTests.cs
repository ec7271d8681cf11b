/*
 * Checks how launch arguments become options or a complaint. The parsing cases call CommandLine in
 * this process through the local Parse, which throws the help text away. Only the version case
 * starts the real program, because its output and exit code are what count there.
 */
using Pondpaw.App;
using Pondpaw.Desktop;
using SkiaSharp;

namespace Pondpaw.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        Assert.Equal(new LaunchOptions(), Parse());
        // Covers both spellings, a value as the next argument and one behind an equals sign. The @
        // and the space in the folder name must come through untouched.
        Assert.Equal(
            new LaunchOptions { DataFolder = "@my cats", Size = new SKSizeI(800, 1280), FullScreen = true },
            Parse("--data-dir", "@my cats", "--size=800x1280", "--fullscreen"));
        Assert.All(PondpawApp.SceneNames, scene => Assert.Equal(scene, Parse("--scene", scene)!.Scene));
    }

    /// <summary>
    /// Each case is split at its spaces, so none can hold a value with a space. In the last one the
    /// option that lacks its value is named, as --fullscreen must not be taken for a folder.
    /// </summary>
    [Theory]
    [InlineData("--volume 3", "--volume")]
    [InlineData("stray", "stray")]
    [InlineData("--scene Nowhere", "Nowhere")]
    [InlineData("--size", "--size")]
    [InlineData("--size 800", "800")]
    [InlineData("--size 0x600", "0x600")]
    [InlineData("--size 800x-600", "800x-600")]
    [InlineData("--size 99999x600", "99999x600")]
    [InlineData("--data-dir --fullscreen", "--data-dir")]
    public void NamesWhatItCannotUse(string arguments, string culprit) =>
        Assert.Contains(culprit, Assert.Throws<UsageException>(() => Parse(arguments.Split(' '))).Message);

    [Fact]
    public void HelpListsTheOptionsAndScenesAndStartsNothing()
    {
        var help = new StringWriter();

        Assert.Null(CommandLine.Parse(["--help"], help));

        string[] expected = ["--data-dir", "--size", "--fullscreen", "--scene", .. PondpawApp.SceneNames];
        Assert.All(expected, word => Assert.Contains(word, help.ToString()));
    }

    [Fact]
    public void PrintsTheVersion()
    {
        using var game = new GameProcess(display: null, ["--version"]);

        Assert.Equal((0, AppInfo.Version + Environment.NewLine, ""), game.WaitForExit());
        // GameProcess passes --data-dir in every run, so a missing folder shows that --version
        // ended before creating it.
        Assert.False(Directory.Exists(game.DataFolder));
    }

    private static LaunchOptions? Parse(params string[] arguments) => CommandLine.Parse(arguments, TextWriter.Null);
}
