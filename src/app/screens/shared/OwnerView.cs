namespace Pondpaw.App.Screens;

/// <summary>What the home screen and the first cat's welcome both offer: the about box, signing out and joining.</summary>
public abstract class OwnerView : BaseView
{
    public readonly Signal eOnTerms = new();
    public readonly Signal eOnPrivacy = new();
    public readonly Signal eOnAds = new();
    public readonly Signal eOnUserGenerated = new();
    public readonly Signal eOnPersonalInfo = new();
    public readonly Signal eSignOut = new();
    public readonly Signal eSignUp = new();
    public readonly Signal eBackFromSignUp = new();

    public Label txVersion = null!;

    /// <summary>True while the sign-out confirmation is open or has been confirmed.</summary>
    public bool SignOutFlag;

    public void OnTerm() => eOnTerms.Raise();

    public void OnPrivacy() => eOnPrivacy.Raise();

    public void OnAds() => eOnAds.Raise();

    public void OnUserGenerated() => eOnUserGenerated.Raise();

    public void OnPersonalInfo() => eOnPersonalInfo.Raise();

    public abstract void OnAbout();

    public abstract void OnAboutClose();

    public abstract void OnSignUp();

    public abstract void SignOut();

    public abstract void SignOutOK();

    public abstract void SignOutCancel();

    /// <summary>Has each legal link open its page for as long as <paramref name="controller"/> lives.</summary>
    public void OpenLegalPagesFor(Component controller)
    {
        controller.Listen(eOnTerms, () => BrandSite.Open(BrandSite.Terms));
        controller.Listen(eOnPrivacy, () => BrandSite.Open(BrandSite.Privacy));
        controller.Listen(eOnAds, () => BrandSite.Open(BrandSite.Ads));
        controller.Listen(eOnUserGenerated, () => BrandSite.Open(BrandSite.UserGenerated));
        controller.Listen(eOnPersonalInfo, () => BrandSite.Open(BrandSite.PersonalInfo));
    }
}
