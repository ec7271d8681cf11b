/*
 * Sorts components by type when they are offered, then runs one hook on those that passed and are
 * live. Offer must not be called during Run, because adding to the list would make its foreach
 * throw.
 */
using System.Reflection;

namespace Pondpaw.Engine;

/// <summary>The started components that override one recurring hook, so that the others cost nothing per frame.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly List<Component> components = [];

    public void Offer(Component component)
    {
        Type type = component.GetType();
        if (!overrides.TryGetValue(type, out bool wanted))
        {
            // The lookup yields the most derived version, so a declaring type of Component means
            // that nothing overrides the hook.
            MethodInfo method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            overrides[type] = wanted = method.DeclaringType != typeof(Component);
        }

        if (wanted)
            components.Add(component);
    }

    public void Run()
    {
        components.RemoveAll(static component => component.IsDestroyed);
        foreach (Component component in components)
        {
            if (component.IsLive)
                component.Run(hook);
        }
    }
}
