/*
 * Maps a sprite and a pixel size to its image, made either by the caller and handed to Keep or by
 * a background task started through Order. Finished tasks enter the cache only when Trim or
 * Dispose collects them. Trim also advances the frame counter that Find and Keep stamp on entries,
 * and these stamps decide what may be dropped. Nothing is locked, so all calls must come from one
 * thread.
 */
using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>The baked pictures of drawn sprites by pixel size. Over its budget it drops those that were shown longest ago.</summary>
internal sealed class BakeCache : IDisposable
{
    private const long Budget = 32 << 20;
    private const int MostOrders = 3;

    private readonly Dictionary<(Sprite Sprite, SKSizeI Pixels), (SKImage Image, long LastUsed)> entries = [];
    private readonly List<(Sprite Sprite, SKSizeI Pixels, Task<SKImage> Bake)> orders = [];
    private long frame;
    private long bytes;

    public SKImage? Find(Sprite sprite, SKSizeI pixels)
    {
        if (!entries.TryGetValue((sprite, pixels), out var entry))
            return null;

        entries[(sprite, pixels)] = (entry.Image, frame);
        return entry.Image;
    }

    /// <summary>
    /// Takes ownership of the image. Call it only after Find gave null, since replacing an entry
    /// would neither dispose the old image nor subtract its bytes.
    /// </summary>
    public SKImage Keep(Sprite sprite, SKSizeI pixels, SKImage image)
    {
        entries[(sprite, pixels)] = (image, frame);
        bytes += image.Info.BytesSize;
        return image;
    }

    /// <summary>Starts a bake on another thread, unless it or enough others are under way. Nothing queues up, so ask again.</summary>
    public void Order(Sprite sprite, SKSizeI pixels, Func<SKImage> bake)
    {
        if (orders.Count < MostOrders && !orders.Exists(order => order.Sprite == sprite && order.Pixels == pixels))
            orders.Add((sprite, pixels, Task.Run(bake)));
    }

    public void Trim()
    {
        frame++;
        TakeFinishedOrders();
        if (bytes > Budget)
            DropOldest();
    }

    public void Dispose()
    {
        Task underWay = Task.WhenAll(orders.Select(order => order.Bake));
        // Waits without throwing, so a failed bake is reported below and the rest is still
        // released.
        underWay.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        TakeFinishedOrders();
        foreach ((SKImage image, _) in entries.Values)
            image.Dispose();
        entries.Clear();
    }

    private void TakeFinishedOrders()
    {
        // Runs backwards because RemoveAt shifts the later orders.
        for (int i = orders.Count - 1; i >= 0; i--)
        {
            (Sprite sprite, SKSizeI pixels, Task<SKImage> bake) = orders[i];
            if (!bake.IsCompleted)
                continue;

            orders.RemoveAt(i);
            // An image may have been kept for the same key while the task ran; then the late one
            // is disposed.
            if (bake.Exception is { } fault)
                World.Current.ReportFault(fault);
            else if (Find(sprite, pixels) is null)
                Keep(sprite, pixels, bake.Result);
            else
                bake.Result.Dispose();
        }
    }

    private void DropOldest()
    {
        // Spares what was used since the previous Trim: when frame becomes 10, stamps of 9 stay
        // and 8 or less may go.
        var outOfSight = entries.Where(entry => entry.Value.LastUsed < frame - 1).OrderBy(entry => entry.Value.LastUsed).ToArray();
        foreach (var (key, (image, _)) in outOfSight)
        {
            // Stops below 24 of the 32 MiB, so that the next few images don't trigger another
            // round.
            if (bytes < Budget * 3 / 4)
                break;

            bytes -= image.Info.BytesSize;
            entries.Remove(key);
            image.Dispose();
        }
    }
}
