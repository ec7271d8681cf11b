namespace Pondpaw.Engine;

/// <summary>The scenes by name, the one that is loaded, and the objects that outlive them all.</summary>
public sealed class Scenes
{
    private readonly Dictionary<string, Template> templates = [];
    private string? next;

    /// <summary>What is added here goes with the next scene load.</summary>
    public Node Current { get; } = Node.NewRoot("Scene");

    /// <summary>What is added or moved here survives scene loads.</summary>
    public Node Persistent { get; } = Node.NewRoot("Persistent");

    public string CurrentName { get; private set; } = "";

    public void Register(string name, Template scene) => templates[name] = scene;

    /// <summary>Replaces the current scene at the end of the frame. Of several calls in one frame the last counts.</summary>
    public void Load(string name) =>
        next = templates.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    /// <summary>The first component or node of a type anywhere in the world, inactive ones included.</summary>
    public T? Find<T>()
        where T : class => Current.FindBelow<T>() ?? Persistent.FindBelow<T>();

    public IEnumerable<T> All<T>() => Current.AllBelow<T>().Concat(Persistent.AllBelow<T>());

    internal void FinishLoad(Lifecycle lifecycle)
    {
        if (next is not { } name)
            return;

        next = null;
        Clear(Current);
        lifecycle.DestroyDoomed();
        CurrentName = name;
        Current.Add(templates[name]());
    }

    internal void ClearAll()
    {
        Clear(Current);
        Clear(Persistent);
    }

    private static void Clear(Node root)
    {
        foreach (Node child in root.Children.ToArray())
            child.DestroyNow();
    }
}
