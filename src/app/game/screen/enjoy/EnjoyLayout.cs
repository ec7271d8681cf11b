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
                new Row
                {
                    Spacing = 14,
                    Children =
                    {
                        new QuietButton("NOT REALLY", prompt.No) { Grow = 1, Height = 62 },
                        new PrimaryButton("YES!", prompt.Yes) { Grow = 1, Height = 62 },
                    },
                },
            },
        };
        return card.Attach(prompt);
    }
}
