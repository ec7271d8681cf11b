namespace Pondpaw.Engine.UI;

/// <summary>
/// Where a widget hangs in the space that its parent gives it, as fractions from that space's bottom-left corner.
/// On an axis where the two corners differ the widget stretches between them.
/// </summary>
/// <param name="Pivot">The widget's own point that sits on the anchor, and about which it scales and turns.</param>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static readonly Anchor Center = At(0.5f, 0.5f);
    public static readonly Anchor Top = At(0.5f, 1);
    public static readonly Anchor Bottom = At(0.5f, 0);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor TopLeft = At(0, 1);
    public static readonly Anchor TopRight = At(1, 1);
    public static readonly Anchor BottomLeft = At(0, 0);
    public static readonly Anchor BottomRight = At(1, 0);

    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One, new(0.5f));
    public static readonly Anchor AcrossTop = Across(1);
    public static readonly Anchor AcrossMiddle = Across(0.5f);
    public static readonly Anchor AcrossBottom = Across(0);
    public static readonly Anchor DownLeft = Down(0);
    public static readonly Anchor DownRight = Down(1);

    public bool StretchesX => Min.X != Max.X;

    public bool StretchesY => Min.Y != Max.Y;

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y), new(x, y));

    private static Anchor Across(float y) => new(new(0, y), new(1, y), new(0.5f, y));

    private static Anchor Down(float x) => new(new(x, 0), new(x, 1), new(x, 0.5f));
}
