/*
 * Starts the program as its user would and judges it by its window, log, sound, output and exit
 * code. Each test has a display of its own and one or more GameProcess instances on it. Asking a
 * GameProcess for its Window waits for the first frame, which several tests rely on before they
 * act. Faults at the start share AssertRefused, which also disposes of the process.
 */
using SkiaSharp;

namespace Pondpaw.Tests.Desktop;

/// <summary>The real program, from its start to its exit code.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void OpensItsWindowDrawsPlaysSoundAndQuitsWhenTheWindowIsClosed()
    {
        using var game = new GameProcess(display, ["--size", "900x700"]);

        Assert.Equal(new SKSizeI(900, 700), game.Window.Bounds.Size);
        // A window that is merely cleared has a single colour, so this many prove that a scene is
        // drawn.
        game.WaitUntil(() => CountColours(game.Window) > 100, "a picture");
        game.WaitUntil(() => game.Sound.Length > 0, "samples at the audio device");
        game.Window.Close();

        Assert.Equal((0, "", ""), game.WaitForExit());
        Assert.EndsWith("Quitting.", game.Log[^1]);
        Assert.DoesNotContain(game.Log, line => line.Contains(" ERR "));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(game.DataFolder));
    }

    [Fact]
    public void ADeveloperSceneAlsoLogsToTheConsole()
    {
        using var game = new GameProcess(display, ["--scene", "GATest"]);

        // The log file can be watched while the game runs, but the output is only complete once it
        // has ended.
        game.WaitForLog("ini InitGaTalvex");
        game.Window.Close();

        (int code, string output, _) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Contains("ini InitGaTalvex", output);
    }

    [Fact]
    public void FullScreenCoversTheDisplay()
    {
        using var game = new GameProcess(display, ["--size", "640x480", "--fullscreen"]);

        // The size of the display wins over --size. It is polled because the window may grow after
        // its first frame.
        game.WaitUntil(() => game.Window.Bounds == SKRectI.Create(1280, 800), "a window as large as the display");
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void QuitsCleanlyOnASignal(string signal)
    {
        using var game = new GameProcess(display);
        // Reading the window also holds the signal back until the game is up. A process that
        // simply died of it would give 128 plus its number, 143 for TERM, instead of 0.
        Assert.Equal(new SKSizeI(1280, 800), game.Window.Bounds.Size);

        game.Signal(signal);

        Assert.Equal((0, "", ""), game.WaitForExit());
        Assert.Contains(game.Log, line => line.EndsWith("Quitting.", StringComparison.Ordinal));
    }

    [Fact]
    public void ASecondGameOnOneFolderIsRefusedUntilTheFirstIsGone()
    {
        using var first = new GameProcess(display);
        // Waits for the first frame, so that the first game surely holds the folder before the
        // second one starts.
        _ = first.Window;

        AssertRefused(new(display, dataFolder: first.DataFolder), "already running");
        Assert.False(first.HasExited);

        // KILL leaves no chance to tidy up, so whatever marks the folder as taken must not outlast
        // the process.
        first.Signal("KILL");
        first.WaitForExit();
        using var third = new GameProcess(display, dataFolder: first.DataFolder);
        // The log goes on in the same file: one such line is from the first game and one from the
        // third. The refused game adds none.
        third.WaitUntil(() => third.Log.Count(line => line.Contains("first frame")) == 2, "its first frame");
    }

    [Fact]
    public void WithoutAnAudioDeviceItRunsSilentAndSaysSoOnce()
    {
        // Replaces the disk driver that GameProcess sets by default, since values given here are
        // applied last.
        using var game = new GameProcess(display, environment: [("SDL_AUDIO_DRIVER", "none")]);
        game.WaitForLog("runs silent");
        game.Window.Close();

        Assert.Equal((0, "", ""), game.WaitForExit());
        Assert.Single(game.Log, line => line.Contains("runs silent"));
    }

    [Fact]
    public void PlaysOnWhenTheLogCannotBeWritten()
    {
        using var folder = new TemporaryFolder();
        File.CreateSymbolicLink(Path.Combine(folder.CreateFolder("logs"), "pondpaw.log"), "/dev/full");
        using var game = new GameProcess(display, dataFolder: folder.Root);

        // The window is found by its title, because game.Window waits for a log line, and reading
        // /dev/full yields zero bytes without end.
        display.FindWindow(AppInfo.Title).Close();

        Assert.Equal((0, "", ""), game.WaitForExit());
    }

    [Fact]
    public void EachFaultAtTheStartIsOneLine()
    {
        using var withoutOpenGL = new VirtualDisplay(hasOpenGL: false);

        AssertRefused(new(display, ["--sise", "800x600"]), "--sise");
        AssertRefused(new(display, environment: [("PONDPAW_APISource", "rest")]), "APISource");
        // Not even root can create files in /proc/self, so this works under any account.
        AssertRefused(new(display, dataFolder: "/proc/self"), "cannot be written");
        AssertRefused(new(display: null), "no display");
        AssertRefused(new(withoutOpenGL), "OpenGL");
    }

    private static int CountColours(DisplayedWindow window)
    {
        using SKBitmap picture = window.Screenshot();
        return picture.Pixels.Distinct().Count();
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        using (game)
        {
            (int code, string output, string errors) = game.WaitForExit();
            Assert.InRange(code, 1, 2);
            Assert.Equal("", output);
            // The dot does not match a line break, so the pattern allows exactly one line. The
            // reason goes in as part of the pattern, so special characters in it would need
            // escaping.
            Assert.Matches($"^pondpaw: .*{reason}.*\n\\z", errors);
        }
    }
}
