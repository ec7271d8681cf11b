namespace Pondpaw.App.Screens;

/// <summary>The small print at the foot of a card.</summary>
public sealed class LegalLinks : Row
{
    /// <param name="isAgreement">True for the pages that joining accepts: they are one more, and they stand out.</param>
    public LegalLinks(LegalLinksView view, bool isAgreement = false)
    {
        TextStyle small = TextStyles.Link with { Size = 16, Color = isAgreement ? TextStyles.Link.Color : Palette.Slate };
        // The links are as high as a finger needs, which is far more than their text, so they reach into the card's padding.
        Margin = new(Top: -8, Bottom: -18);
        Add(new LinkButton("Terms", view.OnTerm, small));
        Add(new LinkButton("Privacy", view.OnPrivacy, small));
        Add(new LinkButton("Our ads", view.OnAds, small));
        if (isAgreement)
            Add(new LinkButton("User content", view.OnUserGenerated, small));
    }
}
