namespace Pondpaw.App.Core;

/// <summary>The legal pages on the brand's web site.</summary>
public static class BrandSite
{
    public const string Terms = "/terms-and-conditions";
    public const string Privacy = "/privacy-policy";
    public const string Ads = "/about-our-ads";
    public const string UserGenerated = "/user-generated-content";
    public const string PersonalInfo = "/do-not-sell-my-personal-information";
    public const string Survey = "/survey";

    /// <summary>Opens a page in the system's browser.</summary>
    public static void Open(string page)
    {
        if (AppSettings.Current.BrandSite is { Length: > 0 } site)
            World.Current.Host.System.OpenUrl(site + page);
        else
            Log.Warning($"The page {page} cannot be opened: the setting BrandSite is empty.");
    }
}
