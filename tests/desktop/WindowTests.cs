/*
 * Runs the desktop game inside the test process, on a virtual display. Mouse and keys come from
 * outside through xdotool, while the test steps the frames itself and reads the world directly.
 * Nothing moves between steps, so each expectation goes through RunUntil, which runs frames until
 * it holds. The constructor must set up SDL before it creates the game.
 */
using Pondpaw.Desktop;
using SDL;
using SkiaSharp;

namespace Pondpaw.Tests.Desktop;

/// <summary>A real window in this process, with no scene running, so that a test can see both the screen and the world.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly TemporaryFolder folder = new();
    private readonly DesktopGame game;
    private readonly DisplayedWindow window;

    public WindowTests()
    {
        // Set through SDL because on Unix a variable set through .NET does not reach native code.
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_CAMERA_DRIVER, "dummy");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_FILE_DIALOG_DRIVER, "none");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "disk");
        // What is played ends up in this file, where the sound test looks for it.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, folder.PathOf("sound.raw"));
        SDL3.SDL_SetHint(SDL3.SDL_HINT_LOGGING, "*=quiet");
        game = new(new() { DataFolder = folder.Root, Size = new(800, 600) });
        game.Show();
        window = display.FindWindow(AppInfo.Title);
    }

    private World World => game.World;

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
        display.Dispose();
    }

    [Fact]
    public void DrawsAndTakesClicksWhereTheWorldIsBeforeAndAfterAResize()
    {
        // One unit right of the middle and two above it.
        Node buoy = World.Scenes.Current.Add(new Node("Buoy").With(new Buoy()));
        buoy.Position = new(1, 0, 2);

        // At 600 high a unit is 100 pixels: from the middle (400, 300), one right and two up is
        // (500, 100). At 780 it is 130 pixels, which from (600, 390) gives (730, 130). The scale
        // follows the height, not the width.
        ExpectBuoyAt(500, 100, height: 600);
        window.Resize(1200, 780);
        ExpectBuoyAt(730, 130, height: 780);

        void ExpectBuoyAt(int x, int y, int height)
        {
            RunUntil(() => window.PixelAt(x, y) == SKColors.Orange);
            // The mirrored spot must be empty, or the picture could be upside down and still pass
            // by symmetry.
            Assert.Equal(SKColors.Black, window.PixelAt(x, height - y));

            window.Click(x, y);
            RunUntil(() => World.Input.Released.Count > 0);
            Assert.Equal(World.Camera.WorldToScreen(buoy.Position), Assert.Single(World.Input.Released).Position);
        }
    }

    [Fact]
    public void AClickedFieldTakesTypingAndShortcuts()
    {
        var name = new InputField("Name", new(FontWeight.Regular, 20, SKColors.White)) { Width = 300, Height = 60 };
        World.Scenes.Current.Add(new UiCanvas()).Add(name);
        game.RunFrame(Driver.FrameSeconds);

        window.Click(400, 300);
        // Typing before the field has the focus would be lost.
        RunUntil(() => name.IsFocused);
        window.Type("Mia 2!");
        RunUntil(() => name.Text == "Mia 2!");

        // Backspace leaves "Mia 2", which is selected and cut. The two pastes, one for each
        // shortcut, then put it in twice.
        foreach (string keys in new[] { "BackSpace", "ctrl+a", "ctrl+x", "ctrl+v", "shift+Insert" })
            window.Press(keys);
        RunUntil(() => name.Text == "Mia 2Mia 2");
    }

    [Fact]
    public void PlaysTheMixerInBothEars()
    {
        // A single looped sample gives a constant signal, so the expected bytes do not depend on
        // when playing starts.
        var source = new AudioSource { Clip = new("Steady", () => [0.25f]), Loop = true };
        World.Scenes.Current.Add(new Node("Speaker").With(source));

        source.Play();

        // Left and right samples alternate, so with one ear silent no two of these values would
        // stand side by side.
        byte[] leftAndRight = [.. BitConverter.GetBytes(0.25f), .. BitConverter.GetBytes(0.25f)];
        RunUntil(() => folder.Read("sound.raw").AsSpan().IndexOf(leftAndRight) >= 0);
    }

    [Fact]
    public void TheSystemKeepsTheClipboardAndGivesNoPictureWithoutCameraOrDialog()
    {
        ISystemServices system = World.Host.System;
        system.Clipboard = "Mïa 猫";
        Assert.Equal("Mïa 猫", system.Clipboard);

        Assert.Null(system.OpenCamera());
        // Starts as something other than null, so that the null answer can be told from no answer
        // yet. The callback runs on the main thread and so needs the frames that RunUntil steps.
        string? picture = "unanswered";
        World.MainThread.When(system.PickPictureAsync(), answer => picture = answer.Result);
        RunUntil(() => picture is null);
        Assert.Contains(File.ReadLines(folder.PathOf("logs/pondpaw.log")), line => line.Contains("no file dialog"));
    }

    /// <summary>
    /// At least one frame runs before the first check, and each further poll runs another of the
    /// same length.
    /// </summary>
    private void RunUntil(Func<bool> condition) => Await.Until(() =>
    {
        game.RunFrame(Driver.FrameSeconds);
        return condition();
    });

    private sealed class Buoy : Renderer
    {
        protected override void Draw(Painter painter) => painter.FillRect(new(-0.1f, -0.1f, 0.1f, 0.1f), SKColors.Orange);
    }
}
