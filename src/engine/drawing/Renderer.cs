using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>Draws something in the world. Renderers are drawn from the lowest to the highest.</summary>
public abstract class Renderer : Component
{
    /// <summary>The renderer's own material. Assigning takes a copy, so a shared one is never changed through it.</summary>
    public Material Material
    {
        get => field ??= new("");
        set => field = value.Copy();
    }

    /// <summary>The height that orders this renderer among the others.</summary>
    public virtual float DrawHeight => Node.Position.Y;

    /// <summary>True when this renderer fills the whole view opaquely, which saves clearing it and drawing what lies lower.</summary>
    public virtual bool CoversView => false;

    internal float SortKey { get; set; }

    /// <summary>
    /// Draws in the node's units with its origin at (0, 0), x to the right and its forward direction up the canvas (-y).
    /// A node that is pitched by 90 degrees is a sheet laid flat: its own y axis then points up the canvas.
    /// </summary>
    protected internal abstract void Draw(Painter painter);

    private protected sealed override void OnLivenessChanged()
    {
        if (IsLive)
            World.Stage.Renderers.Add(this);
        else
            World.Stage.Renderers.Remove(this);
    }

    internal SKMatrix LocalToGround()
    {
        Matrix4x4 m = Node.ToWorld;
        (float upX, float upZ) = Math.Abs(m.M32) > Math.Abs(m.M22) ? (m.M21, m.M23) : (m.M31, m.M33);
        return new(m.M11, -upX, m.M41, m.M13, -upZ, m.M43, 0, 0, 1);
    }
}
