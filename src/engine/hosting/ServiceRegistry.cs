namespace Pondpaw.Engine;

/// <summary>
/// Where the game finds the services it only knows by their interfaces. Those that can be closed are closed with the
/// world.
/// </summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>A later service takes the place of an earlier one of the same interface.</summary>
    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    public void Dispose()
    {
        foreach (IDisposable service in services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
    }
}
