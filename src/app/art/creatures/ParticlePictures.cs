using static Pondpaw.App.Art.Shading;

namespace Pondpaw.App.Art;

/// <summary>The white shapes that the creatures' particles are tinted from.</summary>
internal static class ParticlePictures
{
    private const int Side = 64;

    public static readonly Lazy<MeshTexture> Star = Picture(at =>
    {
        float points = MathF.Sqrt(Math.Abs(at.X)) + MathF.Sqrt(Math.Abs(at.Y));
        return Math.Max(Ramp(1, 0.82f, points), 0.5f * Ramp(0.6f, 0, at.Length()));
    });

    public static readonly Lazy<MeshTexture> Orb =
        Picture(at => (0.45f * Ramp(0.97f, 0.4f, at.Length())) + (0.55f * Ramp(0.62f, 0.5f, at.Length())));

    // A round foot that draws out into a flickering tip.
    public static readonly Lazy<MeshTexture> Flame = Picture(at =>
    {
        float rise = Math.Max(0, 0.45f - at.Y) / 1.45f;
        float x = (at.X - (0.4f * rise * MathF.Sin(rise * 6.5f))) / (1 - (0.85f * rise));
        return Ramp(1, 0.5f, new Vector2(x, at.Y > 0.45f ? (at.Y - 0.45f) / 0.55f : rise * rise * rise).Length());
    });

    /// <param name="alpha">The opacity at a point from (-1, -1) to (1, 1).</param>
    private static Lazy<MeshTexture> Picture(Func<Vector2, float> alpha) => new(() =>
    {
        uint[] pixels = new uint[Side * Side];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = (uint)(255 * alpha((new Vector2(i % Side, i / Side) / (Side - 1) * 2) - Vector2.One)) * 0x01010101;
        return new(Side, Side, pixels);
    });
}
