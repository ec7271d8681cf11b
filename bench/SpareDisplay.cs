using System.ComponentModel;

namespace Pondpaw.Bench;

/// <summary>An Xvfb server for a Linux machine without a display. The processes that are started after it use it.</summary>
internal sealed class SpareDisplay(Process server) : IDisposable
{
    /// <exception cref="StartupException">There is neither a display nor Xvfb.</exception>
    public static SpareDisplay? StartIfNeeded(SKSizeI size)
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return null;

        try
        {
            // The server picks a free display number, and prints it once it takes connections.
            string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size.Width}x{size.Height}x24", "-nolisten", "tcp", "-noreset"];
            Process server =
                Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            Task<string> complaints = server.StandardError.ReadToEndAsync();
            string number = server.StandardOutput.ReadLine() ?? throw new StartupException($"Xvfb did not start: {complaints.Result}");
            Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
            return new(server);
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display to measure on. Install Xvfb, and the benchmark starts one.");
        }
    }

    public void Dispose()
    {
        // Killed outright, the server would leave its socket behind.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
