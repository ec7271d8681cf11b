/*
 * Builds two hint pages over one shade and ties them to a HintPanel, which is made first because
 * the page buttons call its EndPanel1 and EndPanel2. Each page takes a fresh button from
 * HudLayout, with the same size and margins as the real one, so that the copy lies over it. Page
 * then measures that button to place the tip of its card. GameLayout uses the finished layer, to
 * which the panel is attached, as the view's hint panel.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Gameplay;

/// <summary>Each hint page hangs under the control that it is about, and shows a lit copy of it over the shade.</summary>
public static class HintLayout
{
    private const float CardTop = 84;
    private const float TipWidth = 36;

    public static HintPanel Build()
    {
        var hints = new HintPanel { btBackground = GameLayout.Dimming() };
        hints.panel1 = Page(
            HudLayout.SettingsButton(),
            "MIX IT UP",
            CatArt.Portrait(0),
            "Tap the gear at any time to change the creatures, their speed and the pond.",
            new PrimaryButton("NEXT", hints.EndPanel1));
        hints.panel2 = Page(
            HudLayout.ExitButton(),
            "ALL DONE?",
            CatArt.Portrait(1),
            "Press and hold this button to end the game. A stray paw won’t be enough.",
            new PrimaryButton("LET’S PLAY", hints.EndPanel2));
        // The shade comes first and so lies behind both pages.
        return GameLayout.Layer("Hints", hints.btBackground, hints.panel1.Node, hints.panel2.Node).Attach(hints);
    }

    private static BaseView Page(HudButton subject, string title, Sprite cat, string text, Button next)
    {
        // The copy only points at the control, so a tap on it must not do anything.
        subject.Interactable = false;
        // The negative margin lets the ring stand out by 6 on each side of the button.
        subject.Add(new Widget { Anchor = Anchor.Fill, Margin = -6, Background = Surfaces.FocusRing(Surfaces.Round) });
        // The distance from the right edge to the middle of the button. The exit has a right
        // margin of 10 and a width of 112, so this is 10 + 56 = 66, and the tip, 36 wide, gets a
        // right margin of 66 - 18 = 48.
        float subjectMiddle = subject.Margin.Right + (subject.PreferredWidth / 2);
        var page = new Widget(title)
        {
            Anchor = Anchor.TopRight,
            Components = { Motion.PopIn(), Motion.PopOut() },
            Children =
            {
                subject,
                new Card(title)
                {
                    Anchor = Anchor.TopRight,
                    Width = Card.DialogWidth,
                    Margin = new(Top: CardTop, Right: 12),
                    Content =
                    {
                        new Row
                        {
                            Spacing = 18,
                            Children = { new Picture(cat) { Width = 104 }, new Label(text, TextStyles.Body) { Grow = 1, Alignment = 0 } },
                        },
                        next,
                    },
                },
                new Picture(GameScreenArt.CardTip)
                {
                    Anchor = Anchor.TopRight,
                    Width = TipWidth,
                    Margin = new(Top: CardTop - 16, Right: subjectMiddle - (TipWidth / 2)),
                },
            },
        };
        return page.Attach<BaseView>();
    }
}
