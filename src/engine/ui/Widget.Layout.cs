using SkiaSharp;

namespace Pondpaw.Engine.UI;

// Layout runs over all that is active at the end of every frame. A parent gives each child a slot; the child takes its
// margin off that, hangs itself in by its anchor, and is then shifted by its local position (canvas units, y up).
public partial class Widget
{
    private SKMatrix toPixels;

    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>Without one the widget is as wide as its content, or as its slot in a column or a grid.</summary>
    public float? Width { get; set; }

    /// <summary>Without one the widget is as high as its content, or as its cell in a grid.</summary>
    public float? Height { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public float MinHeight { get; set; }

    /// <summary>In a row or a column: this widget's share of the room that the others leave.</summary>
    public float Grow { get; set; }

    public Insets Margin { get; set; }

    public Insets Padding { get; set; }

    /// <summary>The shift from the anchor, y up: the first two components of the local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new(value, 0);
    }

    /// <summary>The widget's rectangle in its own space, as of the last layout.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>The same in pixels from the window's top-left corner.</summary>
    public SKRect PixelBounds => toPixels.MapRect(Bounds);

    /// <summary>The middle of the widget as a screen point.</summary>
    public Vector2 ScreenCenter => new(PixelBounds.MidX, World.Current.Camera.PixelHeight - PixelBounds.MidY);

    /// <summary>The width that the widget asks for, without its margin.</summary>
    public float PreferredWidth => Math.Min(Width ?? (MeasureWidth() + Padding.Horizontal), MaxWidth);

    /// <summary>A screen point in the space that <see cref="Draw"/> uses.</summary>
    public SKPoint FromScreen(Vector2 screenPoint) =>
        toPixels.TryInvert(out SKMatrix inverse)
            ? inverse.MapPoint(screenPoint.X, World.Current.Camera.PixelHeight - screenPoint.Y)
            : new(-1, -1);

    public bool Contains(Vector2 screenPoint) => Bounds.Contains(FromScreen(screenPoint));

    /// <summary>Takes over another widget's position, size, margin and anchor.</summary>
    public void CopyPlacementFrom(Widget other) =>
        (AnchoredPosition, Width, Height, Margin, Anchor) = (other.AnchoredPosition, other.Width, other.Height, other.Margin, other.Anchor);

    internal float WidthIn(float slotWidth, bool fills)
    {
        float room = slotWidth - Margin.Horizontal;
        if (Anchor.StretchesX)
            return room * (Anchor.Max.X - Anchor.Min.X);
        return Width ?? Math.Min(fills ? MaxWidth : PreferredWidth, room);
    }

    internal float PreferredHeight(float width) =>
        Height ?? Math.Max(MeasureHeight(width - Padding.Horizontal) + Padding.Vertical, MinHeight);

    internal float OuterHeightIn(float slotWidth, bool fills) => PreferredHeight(WidthIn(slotWidth, fills)) + Margin.Vertical;

    internal void Arrange(SKRect slot, in SKMatrix parentToPixels, bool fillsWidth = false, bool fillsHeight = false)
    {
        float width = WidthIn(slot.Width, fillsWidth);
        slot = Margin.Shrink(slot);
        float height = Anchor.StretchesY ? slot.Height * (Anchor.Max.Y - Anchor.Min.Y)
            : fillsHeight ? Height ?? slot.Height : PreferredHeight(width);
        Bounds = SKRect.Create(Math.Max(width, 0), Math.Max(height, 0));

        Vector2 anchor = Vector2.Lerp(Anchor.Min, Anchor.Max, Anchor.Pivot);
        float x = slot.Left + (slot.Width * anchor.X) + LocalPosition.X, y = slot.Bottom - (slot.Height * anchor.Y) - LocalPosition.Y;
        Matrix3x2 local = Matrix3x2.CreateTranslation(-width * Anchor.Pivot.X, -height * (1 - Anchor.Pivot.Y))
            * Matrix3x2.CreateScale(LocalScale.X * MathF.Cos(float.DegreesToRadians(LocalEulerAngles.Y)), LocalScale.Y)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(LocalEulerAngles.Z))
            * Matrix3x2.CreateTranslation(x, y)
            * ToMatrix(parentToPixels);
        toPixels = new(local.M11, local.M21, local.M31, local.M12, local.M22, local.M32, 0, 0, 1);
        ArrangeChildren(Padding.Shrink(Bounds));
    }

    /// <summary>The content's own width. For a plain widget: that of the widest child that does not stretch.</summary>
    protected virtual float MeasureWidth()
    {
        float widest = 0;
        foreach (Widget child in ActiveChildren)
            widest = child.Anchor.StretchesX ? widest : Math.Max(widest, child.PreferredWidth + child.Margin.Horizontal);
        return widest;
    }

    /// <summary>The content's height at a width. For a plain widget: that of the highest child that does not stretch.</summary>
    protected virtual float MeasureHeight(float width)
    {
        float highest = 0;
        foreach (Widget child in ActiveChildren)
            highest = child.Anchor.StretchesY ? highest : Math.Max(highest, child.OuterHeightIn(width, fills: false));
        return highest;
    }

    protected virtual void ArrangeChildren(SKRect inner)
    {
        foreach (Widget child in ActiveChildren)
            Place(child, inner);
    }

    protected void Place(Widget child, SKRect slot, bool fillsWidth = false, bool fillsHeight = false) =>
        child.Arrange(slot, toPixels, fillsWidth, fillsHeight);

    private static Matrix3x2 ToMatrix(in SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    private protected ActiveWidgets ActiveChildren => new(Children);

    /// <summary>Enumerates the active child widgets without allocating.</summary>
    private protected struct ActiveWidgets(Members<Node> children)
    {
        private int index = -1;

        public readonly Widget Current => (Widget)children[index];

        public readonly ActiveWidgets GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < children.Count && children[index] is not Widget { Active: true })
            {
            }

            return index < children.Count;
        }
    }
}
