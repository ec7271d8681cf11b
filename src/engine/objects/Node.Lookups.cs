namespace Pondpaw.Engine;

// Look-ups match components and the nodes themselves (widgets are nodes), and reach inactive ones.
public partial class Node
{
    /// <summary>This node or its first component that is a <typeparamref name="T"/>.</summary>
    public T? Find<T>()
        where T : class
    {
        if (this is T self)
            return self;

        foreach (Component component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first match on this node or under it, depth first.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        T? match = Find<T>();
        for (int i = 0; match is null && i < Children.Count; i++)
            match = Children[i].FindBelow<T>();
        return match;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing<T>("on");

    public T GetBelow<T>()
        where T : class => FindBelow<T>() ?? throw Missing<T>("under");

    public T GetAbove<T>()
        where T : class => FindAbove<T>() ?? throw Missing<T>("above");

    /// <summary>Every match on this node or under it, depth first.</summary>
    public IEnumerable<T> AllBelow<T>()
    {
        if (this is T self)
            yield return self;
        foreach (T component in Components.OfType<T>())
            yield return component;
        foreach (T match in Children.SelectMany(child => child.AllBelow<T>()))
            yield return match;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} '{this}'.");
}
