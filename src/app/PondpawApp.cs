using Pondpaw.App.Art;
using Pondpaw.App.DevScenes;

namespace Pondpaw.App;

/// <summary>The game's entry: puts its scenes and persistent objects into a world.</summary>
public static class PondpawApp
{
    /// <summary>The names that <see cref="Start"/> accepts.</summary>
    public static IReadOnlyList<string> SceneNames => [.. ScreenTable.Rows.Select(screen => screen.State.ToString()), .. DevSceneNames];

    /// <summary>Those of <see cref="SceneNames"/> that are developer scenes.</summary>
    public static IReadOnlyList<string> DevSceneNames { get; } = [.. DevSceneTable.Scenes.Keys];

    /// <summary>Checks the settings and adds what every scene needs, without starting any.</summary>
    /// <exception cref="SettingsException">A setting is malformed.</exception>
    public static void Prepare(World world)
    {
        _ = AppSettings.Current;
        world.Scenes.Persistent.Add(new Node("Sound").With(new AudioSource { Volume = 0.5f }, new SoundManager(SoundBank.Clips)));
    }

    /// <summary>Starts a prepared world at the splash screen, or at the scene of that name.</summary>
    public static void Start(World world, string? scene = null)
    {
        CreatureArt.WarmUp();
        world.Scenes.Persistent.Add(Backdrop.Build());

        // A developer scene stands alone: it has no router, and brings up the services that it needs itself.
        if (scene is not null && DevSceneTable.Scenes.TryGetValue(scene, out Template? devScene))
        {
            world.Scenes.Current.Add(devScene());
            return;
        }

        foreach (ScreenTable.Screen screen in ScreenTable.Rows)
            world.Scenes.Register(screen.State.ToString(), screen.Scene);

        world.Scenes.Current.Add(new Node("Init").With(new InitScene()));
        world.Scenes.Persistent.Add(BuildRouter(scene is null ? AppManager.AppState.Splash : Enum.Parse<AppManager.AppState>(scene)));
    }

    private static UiCanvas BuildRouter(AppManager.AppState initialState)
    {
        var canvas = new UiCanvas("Router");
        var panels = new Widget[ScreenTable.Rows.Count];
        foreach (ScreenTable.Screen screen in ScreenTable.Rows)
        {
            Widget panel = panels[(int)screen.State] = canvas.Add(screen.Panel());
            (panel.Name, panel.Anchor, panel.Active) = (screen.State.ToString(), Anchor.Fill, false);
        }

        return canvas.With(new GUIMain(panels), new CanvasUpdate(), new AppManager { currentAppState = initialState });
    }
}
