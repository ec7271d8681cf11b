using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>
/// A rectangle on a <see cref="UiCanvas"/>. A plain widget shows nothing and blocks nothing; it places its children,
/// and it is their canvas group: its <see cref="Alpha"/> and <see cref="Interactable"/> hold for all of them.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    private const float Invisible = 0.004f;

    /// <summary>Stretched over the whole rectangle, padding included, behind everything else.</summary>
    public Sprite? Background { get; set; }

    /// <summary>The opacity of this widget and of everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The opacity of what this widget draws itself, leaving its children alone.</summary>
    public float OwnAlpha { get; set; } = 1;

    /// <summary>False lets input pass through this widget and everything under it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True when a pointer stops at this widget's rectangle instead of reaching what lies behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>True cuts off the children, and their input, at this widget's rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Live, and neither this widget nor one above it is transparent or scaled to nothing.</summary>
    public bool IsShown => IsLive && ShowsItself && (Parent is not Widget parent || parent.IsShown);

    /// <summary>Shown, and neither this widget nor one above it has its input switched off.</summary>
    public bool TakesInput => IsLive && ShowsItself && Interactable && (Parent is not Widget parent || parent.TakesInput);

    private bool ShowsItself => Active && Alpha > Invisible && Math.Abs(LocalScale.X * LocalScale.Y) > Invisible * Invisible;

    /// <summary>Draws under the children, in canvas units with (0, 0) at the widget's top-left corner and y running down.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    internal void DrawTree(Painter painter, float opacity)
    {
        SKCanvas canvas = painter.Canvas;
        if (!ShowsItself || (Parent?.Parent is Widget { Clips: true } window && !window.PixelBounds.IntersectsWith(PixelBounds)))
            return;

        opacity *= Alpha;
        painter.Opacity = opacity * OwnAlpha;
        canvas.SetMatrix(toPixels);
        if (painter.Opacity > Invisible)
            DrawSelf(painter);

        int saved = Clips ? canvas.Save() : 0;
        if (Clips)
            canvas.ClipRect(Bounds);
        foreach (Node child in Children)
            (child as Widget)?.DrawTree(painter, opacity);
        if (Clips)
            canvas.RestoreToCount(saved);
    }

    private void DrawSelf(Painter painter)
    {
        if (Background is not null)
            painter.DrawSprite(Background, Bounds);
        Draw(painter);
    }

    internal Widget? HitTest(Vector2 screenPoint)
    {
        if (!ShowsItself || !Interactable)
            return null;

        bool inside = Contains(screenPoint);
        if (Clips && !inside)
            return null;

        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.HitTest(screenPoint) is { } hit)
                return hit;
        }

        return inside && BlocksInput ? this : null;
    }
}
