namespace Pondpaw.App.Art;

/// <summary>The skins of one run. Over its budget it drops those that were shown longest ago.</summary>
internal sealed class SkinCache(int budget)
{
    /// <summary>A skin has more pixels than it covers, or filtering would blur it whenever it is turned.</summary>
    private const float Oversampling = 1.15f;
    private const float LowestDensity = 0.125f, HighestDensity = 2;

    private static readonly RunLocal<SkinCache> Shared = new(() => new(budget: 16 << 20));

    private readonly Dictionary<(Anatomy Anatomy, Coat Coat, float Density), Entry> entries = [];

    public static SkinCache Current => Shared.Value;

    /// <summary>The mesh that all creatures are drawn through in turn.</summary>
    public Mesh Mesh { get; } = new();

    public int Bytes => entries.Values.Sum(entry => entry.Baked?.Bytes ?? 0);

    /// <summary>
    /// The skin for showing a creature at so many pixels per art unit, baked now if need be. After the window has changed
    /// its size, the same skin at another density serves until the right one is ready.
    /// </summary>
    public CreatureSkin Get(Anatomy anatomy, Coat coat, float shownDensity)
    {
        Entry wanted = Find(anatomy, coat, shownDensity);
        if (wanted.Baked is { } ready)
            return ready;

        foreach (var (key, entry) in entries)
        {
            if (key.Anatomy == anatomy && key.Coat == coat && entry.Baked is { } standIn)
            {
                wanted.Start();
                return standIn;
            }
        }

        return wanted.Skin.Value;
    }

    /// <summary>The skin if it is there. If not, it is baked in the background.</summary>
    public CreatureSkin? GetIfReady(Anatomy anatomy, Coat coat, float shownDensity)
    {
        Entry wanted = Find(anatomy, coat, shownDensity);
        wanted.Start();
        return wanted.Baked;
    }

    private Entry Find(Anatomy anatomy, Coat coat, float shownDensity)
    {
        // Densities go in steps, so that resizing the window does not bake in every frame.
        float density = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(shownDensity * Oversampling)) / 2);
        var key = (anatomy, coat, Density: Math.Clamp(density, LowestDensity, HighestDensity));
        long frame = World.Current.Time.FrameCount;
        if (!entries.TryGetValue(key, out Entry? entry))
        {
            MakeRoom(frame);
            entries[key] = entry = new(anatomy, coat, key.Density);
        }

        entry.LastUsed = frame;
        return entry;
    }

    private void MakeRoom(long frame)
    {
        int bytes = Bytes;
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToArray())
        {
            if (bytes <= budget || entry.LastUsed >= frame - 1)
                break;

            bytes -= entry.Baked?.Bytes ?? 0;
            entry.Baked?.Dispose();
            entries.Remove(key);
        }
    }

    private sealed class Entry(Anatomy anatomy, Coat coat, float density)
    {
        private Task? baking;

        public Lazy<CreatureSkin> Skin { get; } = new(() => new(anatomy, coat, density));

        public CreatureSkin? Baked => Skin.IsValueCreated ? Skin.Value : null;

        public long LastUsed { get; set; }

        public void Start()
        {
            if (baking is null && Baked is null)
                World.Current.MainThread.When(baking = Task.Run(() => Skin.Value), ReportFailure);
        }

        private static void ReportFailure(Task ended) => ended.GetAwaiter().GetResult();
    }
}
