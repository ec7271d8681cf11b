namespace Pondpaw.Engine;

/// <summary>Takes the host's events and hands them, once a frame and in order, to what they are aimed at.</summary>
public sealed class Input(World world)
{
    private readonly Queue<InputEvent> events = [];
    private readonly Dictionary<long, Pointer> down = [];
    private readonly List<Pointer> released = [];

    /// <summary>The pointers that came up in this frame. Their handlers have run by the time a frame hook asks.</summary>
    public IReadOnlyList<Pointer> Released => released;

    /// <summary>The pointers that are down.</summary>
    public IReadOnlyCollection<Pointer> Held => down.Values;

    /// <summary>Where a pointer was seen last.</summary>
    public Vector2 PointerPosition { get; private set; }

    public void Enqueue(InputEvent inputEvent) => events.Enqueue(inputEvent);

    /// <summary>What a pointer going down at a screen point would hit.</summary>
    public Node? HitTest(Vector2 screenPoint) => world.Colliders.Raycast(world.Camera.RayOrigin(screenPoint), Collider.PointerLayer)?.Collider.Node;

    internal void Dispatch()
    {
        released.Clear();
        while (events.TryDequeue(out InputEvent? next))
        {
            if (next is PointerEvent pointer)
                world.Guard(Handle, pointer);
        }
    }

    private void Handle(PointerEvent e)
    {
        PointerPosition = e.Position;
        if (e.Action == PointerAction.Down)
        {
            Pointer pressed = down[e.Id] = new() { Id = e.Id, PressPosition = e.Position, Position = e.Position, Target = HitTest(e.Position) };
            pressed.Target?.FindAbove<IPressable>()?.OnPress(pressed);
        }
        else if (e.Action != PointerAction.Move && down.Remove(e.Id, out Pointer? pointer))
        {
            pointer.Position = e.Position;
            pointer.Target?.FindAbove<IPressable>()?.OnRelease(pointer);
            if (e.Action == PointerAction.Cancel)
                return;

            released.Add(pointer);
            if (pointer.Target is { IsLive: true } target)
                target.FindAbove<IClickable>()?.OnClick(pointer);
        }
    }
}
