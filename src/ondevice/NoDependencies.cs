using Pondpaw.App.Services;

namespace Pondpaw.OnDevice;

/// <summary>The stand-ins need nothing but the data folder, so they are always available.</summary>
internal sealed class NoDependencies : IDependencyCheck
{
    public Task<bool> CheckAndFixAsync() => Task.Run(() => true);
}
