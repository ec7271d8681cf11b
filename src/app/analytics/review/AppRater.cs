using Pondpaw.App.Services;

namespace Pondpaw.App.Analytics;

/// <summary>Opens the game's page in the store, where the owner can rate it.</summary>
public sealed class AppRater
{
    private AppRater()
    {
    }

    public static AppRater instance { get; } = new();

    public void Rate()
    {
        World world = World.Current;
        if (world.Services.Get<IStore>().PageLink(AppInfo.Identifier) is not { } link)
        {
            Log.Info("No store page is configured, so none is opened.");
            return;
        }

        world.Host.System.OpenUrl(link);
        Log.Info($"requestAvailable Android {link}");
    }
}
