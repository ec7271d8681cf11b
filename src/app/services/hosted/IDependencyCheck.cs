namespace Pondpaw.App.Services;

/// <summary>Tells whether the hosted services can run on this device.</summary>
public interface IDependencyCheck
{
    /// <summary>
    /// Checks what the services depend on and mends what can be mended. Ends on a worker thread, with true when they
    /// are available.
    /// </summary>
    Task<bool> CheckAndFixAsync();
}
