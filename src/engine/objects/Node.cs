namespace Pondpaw.Engine;

/// <summary>
/// An object of the scene tree: a name, a place, children and components. A tree is built loose, with nested
/// initialisers, and comes to life when it is added to something that already lives in the world.
/// </summary>
public partial class Node
{
    private bool active = true;

    public Node(string name = "")
    {
        Name = name;
        Children = new(child => Add(child));
        Components = new(component => Attach(component));
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public Members<Node> Children { get; }

    public Members<Component> Components { get; }

    /// <summary>The node's own switch. It only runs, shows and takes input while <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLiveness();
        }
    }

    /// <summary>In the world, and switched on together with all its parents.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }

    internal Node Root => Parent?.Root ?? this;

    internal static Node NewRoot(string name) => new(name) { IsLive = true };

    /// <summary>Makes <paramref name="child"/> the last child, taking it from its former parent. It keeps its local placement.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Parent?.Children.Items.Remove(child);
        child.Parent = this;
        Children.Items.Add(child);
        child.InvalidatePlacement();
        child.RefreshLiveness();
        if (IsDestroyed)
            child.Dismantle();
        return child;
    }

    /// <summary>Builds a template as a child, at a world position and rotation that its creation hooks already see.</summary>
    public Node Spawn(Template template, Vector3 position, Vector3 eulerAngles = default)
    {
        Node copy = template();
        copy.LocalPosition = ToLocal(position);
        copy.LocalEulerAngles = eulerAngles with { Y = eulerAngles.Y - Yaw };
        return Add(copy);
    }

    public T Attach<T>()
        where T : Component, new() => Attach(new T());

    /// <summary>On a destroyed node the component is destroyed at once, so what a late callback starts there ends with it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        Components.Items.Add(component);
        component.RefreshLiveness();
        if (IsDestroyed)
            component.Dismantle();
        return component;
    }

    /// <summary>Removes the node with all that is on and under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        World.Current.Lifecycle.Doom(this);
    }

    /// <summary>Removes the node without waiting for the end of the frame.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        Dismantle();
        Parent?.Children.Items.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>Lets a derived node release what it owns.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void Dismantle()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = IsDoomed = true;
        foreach (Component component in Components.Items.ToArray())
            component.Dismantle();
        foreach (Node child in Children.Items.ToArray())
            child.Dismantle();
        OnDestroy();
    }

    // The whole subtree is marked before any hook runs, so that each hook sees its children in their final state.
    private void RefreshLiveness()
    {
        if (MarkLiveness())
            AnnounceLiveness();
    }

    private bool MarkLiveness()
    {
        bool live = active && !IsDestroyed && Parent is { IsLive: true };
        if (live == IsLive)
            return false;

        IsLive = live;
        foreach (Node child in Children)
            child.MarkLiveness();
        return true;
    }

    private void AnnounceLiveness()
    {
        for (int i = 0; i < Components.Count; i++)
            Components[i].RefreshLiveness();
        for (int i = 0; i < Children.Count; i++)
            Children[i].AnnounceLiveness();
    }
}
