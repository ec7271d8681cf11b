using System.Reflection;

namespace Pondpaw.Bench;

/// <summary>Starts the programs that were built beside the benchmark.</summary>
internal static class Programs
{
    public static Process Start(Assembly program, params string[] arguments) =>
        Process.Start(Path.ChangeExtension(program.Location, OperatingSystem.IsWindows() ? "exe" : null), arguments);
}
