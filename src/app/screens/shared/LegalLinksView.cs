namespace Pondpaw.App.Screens;

/// <summary>The view of a screen whose panels link to the legal pages.</summary>
public abstract class LegalLinksView : PanelView
{
    public readonly Signal eOnTerms = new();
    public readonly Signal eOnPrivacy = new();
    public readonly Signal eOnAds = new();
    public readonly Signal eOnUserGenerated = new();
    public readonly Signal eOnPersonalInfo = new();

    public void OnTerm() => eOnTerms.Raise();

    public void OnPrivacy() => eOnPrivacy.Raise();

    public void OnAds() => eOnAds.Raise();

    public void OnUserGenerated() => eOnUserGenerated.Raise();

    public void OnPersonalInfo() => eOnPersonalInfo.Raise();

    /// <summary>Has each link open its page for as long as <paramref name="controller"/> lives.</summary>
    public void OpenLegalPagesFor(Component controller)
    {
        controller.Listen(eOnTerms, () => BrandSite.Open(BrandSite.Terms));
        controller.Listen(eOnPrivacy, () => BrandSite.Open(BrandSite.Privacy));
        controller.Listen(eOnAds, () => BrandSite.Open(BrandSite.Ads));
        controller.Listen(eOnUserGenerated, () => BrandSite.Open(BrandSite.UserGenerated));
        controller.Listen(eOnPersonalInfo, () => BrandSite.Open(BrandSite.PersonalInfo));
    }
}
