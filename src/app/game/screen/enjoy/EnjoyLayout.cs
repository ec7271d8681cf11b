/*
 * Builds the card with the question and its two answers. The EnjoyPanel is made first because the
 * buttons take its No and Yes methods; Attach then puts it on the card, beside the pop-in and
 * pop-out motions, and gives back the panel that GameLayout stores in the view.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Gameplay;

/// <summary>The card of the enjoy prompt.</summary>
public static class EnjoyLayout
{
    public static EnjoyPanel Build()
    {
        var prompt = new EnjoyPanel();
        var card = new Card("HAVING FUN?")
        {
            Components = { Motion.PopIn(0), Motion.PopOut() },
            Content =
            {
                new Picture(GameScreenArt.Hearts) { Children = { new Picture(CatArt.Portrait()) { Width = 150 } } },
                new Label($"Is your cat enjoying {AppInfo.Title}?", TextStyles.Heading with { Size = 23 }) { Margin = new(Bottom: 8) },
                new ButtonRow(new QuietButton("NOT REALLY", prompt.No), new PrimaryButton("YES!", prompt.Yes)),
            },
        };
        return card.Attach(prompt);
    }
}
