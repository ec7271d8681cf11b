/*
 * Builds store links from a configured template by putting the escaped application identifier in
 * place of {id}.
 */
namespace Pondpaw.App.Services;

/// <summary>Where the game's page in a store is.</summary>
public sealed class StoreSettings
{
    private const string Key = "Store:PageLink";
    private const string Placeholder = "{id}";

    private readonly string pageLink;

    public StoreSettings(Settings settings)
    {
        pageLink = settings.Text(Key);
        // PageLink reads the field, so it must be set before this check of the finished link. The
        // IsFile test also refuses a rooted path such as /store, which parses as an absolute file
        // URI on Unix.
        if (PageLink(AppInfo.Identifier) is { } link && !(Uri.TryCreate(link, UriKind.Absolute, out Uri? uri) && !uri.IsFile))
            throw Settings.Malformed(Key, $"a link, in which {Placeholder} stands for the application's identifier");
    }

    /// <summary>None when no store is configured.</summary>
    public string? PageLink(string identifier) =>
        pageLink is "" ? null : pageLink.Replace(Placeholder, Uri.EscapeDataString(identifier), StringComparison.Ordinal);
}
