namespace Pondpaw.App.Screens;

/// <summary>The small print at the foot of a card.</summary>
public sealed class LegalLinks : Row
{
    private static readonly TextStyle Small = TextStyles.Link with { Size = 16, Color = Palette.Slate };

    public LegalLinks(LegalLinksView view, bool withUserContent = false)
    {
        // The links are as high as a finger needs, which is far more than their text, so they reach into the card's padding.
        Margin = new(Top: -8, Bottom: -18);
        Add(new LinkButton("Terms", view.OnTerm, Small));
        Add(new LinkButton("Privacy", view.OnPrivacy, Small));
        Add(new LinkButton("Our ads", view.OnAds, Small));
        if (withUserContent)
            Add(new LinkButton("User content", view.OnUserGenerated, Small));
    }
}
