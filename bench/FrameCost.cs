namespace Pondpaw.Bench;

/// <summary>What one frame took: time, and the bytes allocated on the main thread.</summary>
internal readonly record struct FrameCost(double UpdateMs, double TotalMs, long UpdateBytes, long TotalBytes)
{
    /// <summary>Runs and draws a frame. Game time passes as at 60 frames a second, however long the frame really takes.</summary>
    public static FrameCost OfNextFrame(DesktopGame game)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        game.Update(ScriptedUser.FrameSeconds);
        double updateMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long updateBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        game.Draw();
        double totalMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new(updateMs, totalMs, updateBytes, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
