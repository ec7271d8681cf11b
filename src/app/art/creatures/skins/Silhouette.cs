using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A blurred, white picture of a resting creature that bends with its backbone. Tinted, it is the shadow or the glow.</summary>
internal sealed class Silhouette : IDisposable
{
    // Blurred as it is, it needs very few pixels.
    private const float Density = 0.11f;

    /// <summary>The faintest of the blur is taken off: it would hardly show, yet cover as many pixels as all the rest.</summary>
    private const float Fringe = 18;
    private const int Bands = 10;
    private const int Side = (int)(2 * Anatomy.Reach * Density);

    private readonly Anatomy anatomy;
    private readonly MeshTexture texture;
    private readonly SkinPatch patch;

    private Silhouette(CreatureSkin skin, float blur, float gain)
    {
        anatomy = skin.Anatomy;
        using SKImage sharp = Painter.Bake(Side, Side, canvas =>
        {
            canvas.Translate(Side / 2f, Side / 2f);
            canvas.Scale(Density);
            skin.DrawBulk(canvas);
        });

        using SKPixmap source = sharp.PeekPixels();
        float[] cover = [.. source.GetPixelSpan<uint>().ToArray().Select(pixel => (float)(pixel >> 24))];
        float[] soft = BlurAndTurn(BlurAndTurn(cover, blur * Density), blur * Density);
        uint[] pixels = [.. soft.Select(alpha => (uint)Math.Clamp((alpha * gain) - Fringe, 0, 255) * 0x01010101)];
        patch = new(pixels, Side, SKRectI.Create(Side, Side), new(Side / 2f), Density, Bands);
        texture = new(Side, Side, pixels);
    }

    public static Silhouette Shadow(CreatureSkin skin) => new(skin, blur: 11, gain: 1.08f);

    public static Silhouette Halo(CreatureSkin skin) => new(skin, blur: 18, gain: 1.9f);

    /// <param name="spread">A factor on its size.</param>
    public void Draw(SKCanvas canvas, Mesh mesh, CreaturePose pose, SKColor tint, float spread = 1)
    {
        patch.AddTo(mesh, new Bent(anatomy.Backbone(pose), anatomy.Middle, spread, spread), tint);
        mesh.Flush(canvas, texture);
    }

    public void Dispose() => texture.Dispose();

    // Blurs along the rows and writes them as columns, so that doing it twice blurs both ways.
    private static float[] BlurAndTurn(float[] source, float sigma)
    {
        int radius = (int)MathF.Ceiling(2.5f * sigma);
        float[] weights = [.. Enumerable.Range(-radius, (2 * radius) + 1).Select(x => MathF.Exp(-x * x / (2 * sigma * sigma)))];
        float total = weights.Sum();
        float[] turned = new float[source.Length];
        for (int i = 0; i < source.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, Side);
            for (int near = Math.Max(0, x - radius); source[i] > 0 && near <= Math.Min(Side - 1, x + radius); near++)
                turned[(near * Side) + y] += source[i] * weights[near - x + radius] / total;
        }

        return turned;
    }
}
