using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pondpaw.Tests.Desktop;

/// <summary>The real program in a process of its own, on an empty data folder, with what it plays recorded.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly string Program = (string)AppContext.GetData("Pondpaw.Program")!;

    private readonly TemporaryFolder scratch = new();
    private readonly VirtualDisplay? display;
    private readonly Process process;
    private readonly Task<string> output, errors;

    /// <param name="display">None starts it with no display.</param>
    /// <param name="dataFolder">None gives it a new one.</param>
    public GameProcess(
        VirtualDisplay? display, string[]? arguments = null, (string Name, string Value)[]? environment = null, string? dataFolder = null)
    {
        this.display = display;
        DataFolder = dataFolder ?? scratch.PathOf("data");
        var start = new ProcessStartInfo("dotnet", [Program, "--data-dir", DataFolder, .. arguments ?? []])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // The developer's own desktop and settings stay out of it.
        foreach (string name in start.Environment.Keys.Where(name => name.Split('_')[0] is "PONDPAW" or "SDL" or "DBUS").ToArray())
            start.Environment.Remove(name);
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = scratch.PathOf("sound.raw");
        start.Environment["SDL_LOGGING"] = "*=quiet";
        foreach ((string name, string value) in environment ?? [])
            start.Environment[name] = value;

        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public string DataFolder { get; }

    /// <summary>The game's window, once its first frame is drawn.</summary>
    public DisplayedWindow Window => field ??= WaitForWindow();

    public bool HasExited => process.HasExited;

    /// <summary>The lines logged so far.</summary>
    public string[] Log => LinesOf("logs/pondpaw.log");

    /// <summary>The samples played so far, left and right in turn, at <see cref="Mixer.SampleRate"/>.</summary>
    public float[] Sound => MemoryMarshal.Cast<byte, float>(scratch.Read("sound.raw").AsSpan()).ToArray();

    /// <summary>The lines of a file in the data folder; none while there is no such file.</summary>
    public string[] LinesOf(string name) => Path.Combine(DataFolder, name) is var path && File.Exists(path) ? File.ReadAllLines(path) : [];

    public void WaitForLog(string text) =>
        WaitUntil(() => Log.Any(line => line.Contains(text, StringComparison.Ordinal)), $"\"{text}\" in the log");

    /// <summary>Waits for a condition, and fails at once if the game ends before it holds.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        Await.Until(() => process.HasExited || condition(), what);
        if (process.HasExited && !condition())
            Assert.Fail($"The game ended before {what}: {errors.Result}");
    }

    /// <param name="signal">A name such as TERM.</param>
    public void Signal(string signal) => Signals.Send(process, signal);

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Await.Limit), "The game did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        scratch.Dispose();
    }

    private DisplayedWindow WaitForWindow()
    {
        WaitForLog("The first frame is on the screen");
        return display!.FindWindow(AppInfo.Title);
    }
}
