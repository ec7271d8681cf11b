/*
 * Fills the free place after the cats with a button whose dashed outline stays, while the
 * background under it follows hover and press.
 */
using SkiaSharp;

namespace Pondpaw.App.Screens;

/// <summary>The empty place at the end of the cat list, drawn as a dashed outline.</summary>
public sealed class AddCatButton : ThemedButton
{
    public const float StandardHeight = 76;

    private const float Radius = 22;

    private static readonly Sprite Outline = new DrawnSprite((canvas, area) =>
    {
        SKPaint dashes = Brush.Line(Palette.Teal.Faded(0.45f), 3);
        dashes.PathEffect = SKPathEffect.CreateDash([9, 10], 0);
        canvas.Box(SKRect.Inflate(area, -1.5f, -1.5f), Radius, dashes);
    });

    public AddCatButton(Action clicked)
        : base("Add cat", clicked, Radius)
    {
        Height = StandardHeight;
        // The outline has a widget of its own because Restyle replaces the button's Background,
        // with null at rest.
        Add(new Widget { Anchor = Anchor.Fill, Background = Outline });
        Add(new Row
        {
            Spacing = 10,
            Children = { new Badge(Icons.Plus, Palette.Teal, 34), new Label(Name, TextStyles.Link with { Size = 21 }) },
        });
    }

    protected override void Restyle()
    {
        base.Restyle();
        Background = IsPressed ? Surfaces.Box(Palette.Mist, Radius) : IsHovered ? Surfaces.Box(Palette.TealPale, Radius) : null;
    }
}
