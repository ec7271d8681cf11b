using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Pondpaw.Tests.Desktop;

/// <summary>Another process cannot be stepped, so its tests watch for what it does.</summary>
public static class Await
{
    /// <summary>Generous, because only a failing test ever waits this long.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(15))
            Assert.True(watch.Elapsed < Limit, $"Waited {Limit.TotalSeconds} s in vain for {what}.");
    }
}
