using Pondpaw.App;
using Pondpaw.OnDevice;

namespace Pondpaw.Tests.Support;

/// <summary>A headless run of the game on an empty data folder, with the on-device services.</summary>
public sealed partial class GameRun : Driver
{
    /// <summary>Nothing is started yet: a test adds the components it is about, or calls <see cref="Start"/>.</summary>
    /// <param name="settings">Values that replace those of appsettings.json.</param>
    public GameRun(params (string Key, string Value)[] settings)
        : this(new HeadlessHost(), settings)
    {
    }

    public GameRun(HeadlessHost host, params (string Key, string Value)[] settings)
        : base(Settings.Load(null, settings.Select(pair => KeyValuePair.Create(pair.Key, (string?)pair.Value))), host) => Prepare();

    /// <summary>Starts the whole game, at the splash screen or at the scene of that name.</summary>
    public GameRun Start(string? scene = null)
    {
        PondpawApp.Start(World, scene);
        Step(2);
        return this;
    }

    /// <summary>Quits, and comes back as freshly constructed but on the same data folder.</summary>
    public GameRun Restart()
    {
        NewRun();
        Prepare();
        return this;
    }

    private void Prepare()
    {
        PondpawApp.Prepare(World);
        OnDeviceServices.Install(World);
        WatchServices();
    }
}
