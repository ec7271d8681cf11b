using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>All parts of a creature painted side by side on one picture, so that one call draws it. Any thread can bake it.</summary>
internal sealed class CreatureSkin : IDisposable
{
    /// <summary>Clear pixels around each part, which keep its neighbours out of the filtering.</summary>
    private const int Gutter = 2;

    private readonly MeshTexture texture;

    /// <param name="density">Pixels per art unit.</param>
    public CreatureSkin(Anatomy anatomy, Coat coat, float density)
    {
        (Anatomy, Coat) = (anatomy, coat);
        Finish[] finishes = Finish.For(coat);
        List<Plot> plots = LayOut(anatomy, finishes[0].ContourWidth, density);
        (int width, int height) = (plots.Max(plot => plot.Area.Right), plots.Max(plot => plot.Area.Bottom));
        int stride = width * finishes.Length;
        uint[] pixels = new uint[stride * height];
        foreach ((int copy, Finish finish) in finishes.Index())
        {
            foreach (Plot plot in plots)
                Paint(pixels.AsSpan(copy * width), stride, plot, finish, density);
        }

        Patches = plots.ToDictionary(
            plot => plot.Part, plot => new SkinPatch(pixels, stride, plot.Area, plot.Origin, density, plot.Part.Bands));
        LitOffset = new(stride - width, 0);
        texture = new(stride, height, pixels);
        Shadow = Silhouette.Shadow(this);
        Halo = coat.Look == CreatureLook.Neon ? Silhouette.Halo(this) : null;
    }

    public Anatomy Anatomy { get; }

    public Coat Coat { get; }

    public Dictionary<BodyPart, SkinPatch> Patches { get; }

    /// <summary>From a part to its lit copy, on a skin that flashes.</summary>
    public Vector2 LitOffset { get; }

    public Silhouette Shadow { get; }

    public Silhouette? Halo { get; }

    public int Bytes => texture.Image.Info.BytesSize;

    /// <summary>Draws the creature in art units.</summary>
    public void Draw(SKCanvas canvas, Mesh mesh, CreaturePose pose, float opacity, float flash)
    {
        // A flash rests for a while at either end, where one copy is enough; that also makes it crisper.
        float lit = LitOffset == default ? 0 : Shading.Ramp(0.2f, 0.8f, flash);
        Anatomy.Assemble(new(mesh, this, opacity, lit), Anatomy.Backbone(pose), pose);
        mesh.Flush(canvas, texture);
    }

    /// <summary>Draws it at rest, straight and without its feelers.</summary>
    public void DrawBulk(SKCanvas canvas)
    {
        var mesh = new Mesh();
        var straight = new Spine(Matrix3x2.Identity, Anatomy.Span, default, Anatomy.Middle);
        Anatomy.Assemble(new(mesh, this, 1, 0) { BulkOnly = true }, straight, new(Time: 0, Effort: 0));
        mesh.Flush(canvas, texture);
    }

    public void Dispose()
    {
        texture.Dispose();
        Shadow.Dispose();
        Halo?.Dispose();
    }

    // Columns as tall as the tallest part, filled from the tallest down.
    private static List<Plot> LayOut(Anatomy anatomy, float contour, float density)
    {
        var plots = new List<Plot>();
        (int x, int y, int right) = (0, 0, 0);
        foreach (BodyPart part in anatomy.Parts.OrderByDescending(part => part.Bounds.Height))
        {
            SKRect bounds = SKMatrix.CreateScale(density, density).MapRect(SKRect.Inflate(part.Bounds, contour, contour));
            SKRectI own = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), Gutter, Gutter);
            if (plots.Count > 0 && y + own.Height > plots[0].Area.Height)
                (x, y) = (right, 0);
            plots.Add(new(part, SKRectI.Create(x, y, own.Width, own.Height), new(x - own.Left, y - own.Top)));
            (y, right) = (y + own.Height, Math.Max(right, x + own.Width));
        }

        return plots;
    }

    private static void Paint(Span<uint> pixels, int stride, Plot plot, Finish finish, float density)
    {
        (BodyPart part, SKRectI area, Vector2 origin) = plot;
        PartRelief relief = part.Relief;
        for (int y = area.Top + 1; y < area.Bottom - 1; y++)
        {
            for (int x = area.Left + 1; x < area.Right - 1; x++)
            {
                Texel texel = relief.Sample(part, (new Vector2(x + 0.5f, y + 0.5f) - origin) / density, 1 / density);
                Vector4 color = (255 * finish.Paint(texel)) + new Vector4(0.5f);
                pixels[(y * stride) + x] = (uint)color.X | ((uint)color.Y << 8) | ((uint)color.Z << 16) | ((uint)color.W << 24);
            }
        }
    }

    /// <param name="Origin">The pixel at which the part's origin lies.</param>
    private sealed record Plot(BodyPart Part, SKRectI Area, Vector2 Origin);
}
