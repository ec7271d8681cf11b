namespace Pondpaw.Engine;

/// <summary>
/// The engine's one boundary to the machine. Besides answering here, a host feeds <see cref="World.Input"/>, pulls
/// sound from <see cref="World.Mixer"/> and calls <see cref="World.Update"/> and <see cref="World.Draw"/>.
/// </summary>
public interface IHost
{
    IWindow Window { get; }

    ISystemServices System { get; }

    DeviceInfo Device { get; }

    DataFolder Files { get; }

    TimeProvider Clock { get; }

    /// <summary>The seed of the run's random draws.</summary>
    int Seed { get; }
}
