using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>Collects textured, tinted triangles and draws them in one call. Once it has grown to size it allocates nothing.</summary>
public sealed class Mesh
{
    private const string Skia = "libSkiaSharp";

    private static readonly int[] BandCorners = [0, 1, 2, 1, 3, 2];

    private readonly List<Vector2> points = [];
    private readonly List<Vector2> texels = [];
    private readonly List<uint> tints = [];
    private readonly List<ushort> corners = [];

    /// <summary>Adds a rung of a ribbon: two points with the texture's pixels that lie on them. A tint multiplies the texture.</summary>
    /// <param name="joined">False for a ribbon's first rung, true to fill the band between the last rung and this one.</param>
    public void AddRung(Vector2 left, Vector2 right, Vector2 leftTexel, Vector2 rightTexel, SKColor tint, bool joined)
    {
        int first = points.Count - 2;
        points.AddRange(left, right);
        texels.AddRange(leftTexel, rightTexel);
        tints.AddRange((uint)tint, (uint)tint);
        foreach (int corner in joined ? BandCorners : [])
            corners.Add((ushort)(first + corner));
    }

    /// <summary>Adds a rectangle of the texture, spanning <paramref name="across"/> and <paramref name="down"/> to either side.</summary>
    public void AddQuad(Vector2 center, Vector2 across, Vector2 down, SKRect source, SKColor tint)
    {
        Vector2 top = center - down, bottom = center + down;
        AddRung(top - across, top + across, new(source.Left, source.Top), new(source.Right, source.Top), tint, false);
        AddRung(bottom - across, bottom + across, new(source.Left, source.Bottom), new(source.Right, source.Bottom), tint, true);
    }

    /// <summary>Draws what was added, in the order it was added, and empties the mesh.</summary>
    public void Flush(SKCanvas canvas, MeshTexture texture)
    {
        if (corners.Count > 0)
        {
            nint vertices = CopyVertices(
                SKVertexMode.Triangles, points.Count, ref First(points), ref First(texels), ref First(tints),
                corners.Count, ref First(corners));
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, texture.Paint.Handle);
            ReleaseVertices(vertices);
            GC.KeepAlive(canvas);
            GC.KeepAlive(texture);
        }

        points.Clear();
        texels.Clear();
        tints.Clear();
        corners.Clear();
    }

    private static ref T First<T>(List<T> list) => ref CollectionsMarshal.AsSpan(list)[0];

    // SKCanvas.DrawVertices wants arrays of the exact length and makes an object for each call, so this goes beneath it.
    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint CopyVertices(
        SKVertexMode mode, int count, ref Vector2 points, ref Vector2 texels, ref uint tints, int cornerCount, ref ushort corners);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode tinting, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseVertices(nint vertices);
}
