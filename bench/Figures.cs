using System.Globalization;

namespace Pondpaw.Bench;

/// <summary>Works out and prints the benchmark's figures.</summary>
internal static class Figures
{
    public static void Print(string name, string value) => Console.WriteLine($"{name} {value}");

    public static void Print(string name, double value) => Print(name, value.ToString("0.###", CultureInfo.InvariantCulture));

    /// <summary>The most memory that this process has had resident.</summary>
    public static void PrintPeakMemory(string name)
    {
        using var process = Process.GetCurrentProcess();
        Print(name, process.PeakWorkingSet64 >> 20);
    }

    /// <summary>The value that so many per cent of the items stay under.</summary>
    public static double Percentile<T>(this IEnumerable<T> items, int percent, Func<T, double> valueOf)
    {
        double[] sorted = [.. items.Select(valueOf).Order()];
        return sorted[Math.Min(sorted.Length * percent / 100, sorted.Length - 1)];
    }

    public static double Median<T>(this IEnumerable<T> items, Func<T, double> valueOf) => items.Percentile(50, valueOf);
}
