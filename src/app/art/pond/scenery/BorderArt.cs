using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The rocks and plants that the border is laid out from, on one sheet.</summary>
internal static class BorderArt
{
    /// <summary>The radius of a rock that is drawn at a scale of 1.</summary>
    public const float RockRadius = 0.5f;

    // The bank lies in a little shade, so that the creatures stay the brightest things in the picture.
    private static readonly SKColor Shade = 0x22061c28;

    private static readonly List<Artwork> Artworks = [];

    public static IReadOnlyList<int> BareRocks { get; } = Add(Enumerable.Range(100, 8).Select(seed => Rock(seed, seed % 3 * 0.17f)));

    public static IReadOnlyList<int> MossyRocks { get; } =
        Add(Enumerable.Range(200, 5).Select(seed => Rock(seed, 0.55f + (seed % 2 * 0.15f))));

    public static IReadOnlyList<int> GroundCover { get; } =
        AddPlants(Plants.GroundCover(1, 0), Plants.GroundCover(2, 0), Plants.GroundCover(3, 6));

    public static IReadOnlyList<int> Reeds { get; } = AddPlants(Plants.Reeds(1, 0), Plants.Reeds(2, 3), Plants.Reeds(3, 2));

    public static IReadOnlyList<int> Ferns { get; } = AddPlants(Plants.Fern(1), Plants.Fern(2));

    public static IReadOnlyList<int> Irises { get; } =
        AddPlants(Plants.Irises(1, new SKColor(0xff8d7be8)), Plants.Irises(2, new SKColor(0xfff3f0ff)));

    public static IReadOnlyList<int> BroadLeaves { get; } = AddPlants(Plants.BroadLeaves(1), Plants.BroadLeaves(2));

    public static BakedArt<Cutout[]> Sheet { get; } = new(density => CutoutSheet.Bake(density, Artworks));

    private static Artwork Rock(int seed, float moss) => Stones.Rock(seed, RockRadius, moss).Shadowed(0.07f, 170);

    // Plants are turned every way, so their shadow stays close under them.
    private static int[] AddPlants(params Artwork[] plants) => Add(plants.Select(plant => plant.Shadowed(0.035f, 130)));

    private static int[] Add(IEnumerable<Artwork> artworks)
    {
        int first = Artworks.Count;
        Artworks.AddRange(artworks.Select(artwork => artwork.Tinted(Shade)));
        return [.. Enumerable.Range(first, Artworks.Count - first)];
    }
}
