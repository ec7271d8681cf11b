using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Pondpaw.Tests.Desktop;

/// <summary>An X server of its own with no window manager, and a user at its mouse and keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder framebuffer;
    private readonly Process server;

    public VirtualDisplay(int width = 1280, int height = 800, bool hasOpenGL = true)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        framebuffer = new();

        // The server picks a free display number, and prints it once it takes connections.
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", framebuffer.Root, "-nolisten", "tcp",
            "-noreset", "-nocursor", hasOpenGL ? "+extension" : "-extension", "GLX",
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Task<string> complaints = server.StandardError.ReadToEndAsync();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"Xvfb did not start: {complaints.Result}"));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Waits for the window with exactly this title.</summary>
    public DisplayedWindow FindWindow(string title)
    {
        string id = "";
        Await.Until(() => (id = TryXdotool(["search", "--onlyvisible", "--name", $"^{title}$"]) ?? "") != "", $"a window called {title}");
        return new(this, id);
    }

    public string Xdotool(params object[] arguments) =>
        TryXdotool(arguments) ?? throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");

    /// <summary>What a part of the screen shows now.</summary>
    public SKBitmap Screenshot(SKRectI area)
    {
        // The server keeps the screen in a file in the xwd format: a header of big-endian words, a colour table, then the rows.
        byte[] file = framebuffer.Read("Xvfb_screen0")!;
        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * index));
        (int headerBytes, int width, int height, int rowBytes, int colours) = (Word(0), Word(4), Word(5), Word(12), Word(19));

        Span<byte> rows = file.AsSpan(headerBytes + (12 * colours));
        for (int alpha = 3; alpha < rows.Length; alpha += 4)
            rows[alpha] = 255;

        using SKImage screen = SKImage.FromPixelCopy(new(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque), rows, rowBytes);
        var part = new SKBitmap(area.Width, area.Height);
        Assert.True(screen.ReadPixels(part.Info, part.GetPixels(), part.RowBytes, area.Left, area.Top), $"{area} is off the screen.");
        return part;
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        Signals.Send(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        framebuffer.Dispose();
    }

    private string? TryXdotool(object[] arguments)
    {
        IEnumerable<string> words = arguments.Select(word => Convert.ToString(word, CultureInfo.InvariantCulture)!);
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", words)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
        })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : null;
    }
}
