/*
 * Builds a raised button from layers: a shadow that forms the lip, and above it a movable top with
 * face, gloss, hover highlight, icon and text. Restyle tints the layers from one colour and shifts
 * the top when pressed. The sealed buttons below only choose colour, text style and height.
 */
using SkiaSharp;

namespace Pondpaw.App.Controls;

/// <summary>A raised, rounded button with a text.</summary>
public abstract class PillButton : ThemedButton
{
    private const float Lip = 5;
    private const float GlossFactor = 1.58f;

    private readonly Widget top;
    private readonly Widget highlight;
    private readonly Picture icon;

    protected PillButton(string text, Action? clicked, SKColor color, TextStyle style, float height)
        : base(text, clicked, Surfaces.Round)
    {
        Height = height;
        // The shadow starts 5 units below the button's top and the face ends 5 above its bottom,
        // so a lip of 5 shows under the face.
        Shadow = Add(new Picture(Surfaces.ButtonLip) { Anchor = Anchor.Fill, Margin = new(Top: Lip) });
        top = Add(new Widget
        {
            Anchor = Anchor.Fill,
            Margin = new(Bottom: Lip),
            Children =
            {
                (Face = new(Surfaces.ButtonFace) { Anchor = Anchor.Fill }),
                (Gloss = new(Surfaces.ButtonGloss) { Anchor = Anchor.Fill }),
                (highlight = new() { Anchor = Anchor.Fill, Background = Surfaces.Box(Palette.White.Faded(0.16f), Surfaces.Round) }),
                new Widget
                {
                    Margin = Insets.Symmetric(16, 0),
                    Children =
                    {
                        (icon = new() { Anchor = Anchor.Left, Width = 26, Color = style.Color, Active = false }),
                        (Label = new(text, style) { MaxLines = 1 }),
                    },
                },
            },
        });
        // Must come last: the setter calls Restyle, which uses the layers created above.
        Color = color;
    }

    public Label Label { get; }

    public Picture Face { get; }

    public Picture Gloss { get; }

    public Picture Shadow { get; }

    /// <summary>The face's colour; the gloss and the shadow follow it.</summary>
    public SKColor Color
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>Stands before the text.</summary>
    public Sprite? Icon
    {
        get => icon.Sprite;
        // A margin of 36 makes room for the 26-wide icon and a gap of 10; null hides the icon and
        // gives the room back.
        set => (icon.Sprite, icon.Active, Label.Margin) = (value, value is not null, new(Left: value is null ? 0 : 36));
    }

    /// <summary>
    /// The 56 covers the 16 units of margin on both sides and 24 more.
    /// </summary>
    protected override float MeasureWidth() => Label.PreferredWidth + Label.Margin.Horizontal + 56;

    protected override void Restyle()
    {
        base.Restyle();
        Shadow.Color = Face.Color = Enabled ? Color : Palette.Disabled;
        // Brightens the face's colour, with channels stopping at 255: orange's 240, 132, 36 become
        // 255, 209, 57.
        Gloss.Color = Face.Color.Scaled(GlossFactor).WithAlpha(255);
        highlight.Active = IsHovered && Enabled && !IsPressed;
        // Pressing moves the top by 1 - 5 = -4, which leaves 1 unit of the lip in sight.
        top.AnchoredPosition = new(0, IsPressed ? 1 - Lip : 0);
    }
}

/// <summary>The orange button. A card has one, for its main action.</summary>
public sealed class PrimaryButton(string text, Action? clicked) : PillButton(text, clicked, Palette.Orange, TextStyles.Button, 66);

public sealed class SecondaryButton(string text, Action? clicked) : PillButton(text, clicked, Palette.Teal, TextStyles.SmallButton, 56);

/// <summary>For the way back or out, beside another button.</summary>
public sealed class QuietButton(string text, Action? clicked) : PillButton(text, clicked, Palette.Sand, TextStyles.QuietButton, 56);

/// <summary>For what cannot be undone.</summary>
public sealed class DangerButton(string text, Action? clicked) : PillButton(text, clicked, Palette.Red, TextStyles.SmallButton, 56);
