/*
 * Sends the signal through the shell's kill, because Process.Kill can only send KILL, and returns
 * without waiting for the target to react.
 */
using System.Diagnostics;

namespace Pondpaw.Tests.Desktop;

public static class Signals
{
    /// <param name="signal">A name such as TERM.</param>
    public static void Send(Process process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        shell.WaitForExit();
    }
}
