namespace Pondpaw.Engine;

/// <summary>Small helpers that keep a tree in one expression.</summary>
public static class NodeBuilding
{
    /// <summary>Attaches components and gives the node back.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> components)
        where T : Node
    {
        foreach (Component component in components)
            node.Attach(component);
        return node;
    }
}
