using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>The baked pictures of drawn sprites by pixel size. Over its budget it drops those that were shown longest ago.</summary>
internal sealed class BakeCache : IDisposable
{
    private const long Budget = 32 << 20;

    private readonly Dictionary<(Sprite Sprite, SKSizeI Pixels), (SKImage Image, long LastUsed)> entries = [];
    private long frame;
    private long bytes;

    public SKImage? Find(Sprite sprite, SKSizeI pixels)
    {
        if (!entries.TryGetValue((sprite, pixels), out var entry))
            return null;

        entries[(sprite, pixels)] = (entry.Image, frame);
        return entry.Image;
    }

    public SKImage Keep(Sprite sprite, SKSizeI pixels, SKImage image)
    {
        entries[(sprite, pixels)] = (image, frame);
        bytes += image.Info.BytesSize;
        return image;
    }

    public void Trim()
    {
        frame++;
        if (bytes > Budget)
            DropOldest();
    }

    public void Dispose()
    {
        foreach ((SKImage image, _) in entries.Values)
            image.Dispose();
        entries.Clear();
    }

    private void DropOldest()
    {
        foreach (var (key, (image, _)) in entries.Where(entry => entry.Value.LastUsed < frame - 1).OrderBy(entry => entry.Value.LastUsed).ToArray())
        {
            if (bytes < Budget * 3 / 4)
                break;

            bytes -= image.Info.BytesSize;
            entries.Remove(key);
            image.Dispose();
        }
    }
}
