namespace Pondpaw.App.Core;

/// <summary>The base of the long-lived services: one component of the type, found in the world or created on demand.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly Lock m_Lock = new();
    private static readonly RunLocal<T?> m_Instance = new(() => null);

    /// <summary>
    /// The one instance. It is null once the application quits or the instance is destroyed, which only code that runs
    /// in <see cref="Component.OnDestroy"/> can see; that code writes <c>Instance?.</c>, and no other has to.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed. Returning null.");
                return null!;
            }

            lock (m_Lock)
                return m_Instance.Value ??= World.Scenes.Find<T>() ?? CreatePersistent();
        }
    }

    private static bool m_ShuttingDown => World.IsEnding || m_Instance.Value is { IsDestroyed: true };

    private static T CreatePersistent() => World.Scenes.Persistent.Add(new Node($"{typeof(T).Name} (Singleton)")).Attach<T>();
}
