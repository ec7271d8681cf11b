using Pondpaw.Engine.UI;

namespace Pondpaw.Engine;

/// <summary>Takes the host's events and hands them, once a frame and in order, to what they are aimed at.</summary>
public sealed class Input(World world)
{
    // In canvas units: a finger that moves less than this is still tapping.
    private const float TapSlop = 10;

    private readonly Queue<InputEvent> events = [];
    private readonly Dictionary<long, Pointer> down = [];
    private readonly List<Pointer> released = [];
    private Vector2? mouse;
    private Control? hovered;

    public KeyboardFocus Focus { get; } = new(world);

    /// <summary>The pointers that came up in this frame. Their handlers have run by the time a frame hook asks.</summary>
    public IReadOnlyList<Pointer> Released => released;

    /// <summary>The pointers that are down.</summary>
    public IReadOnlyCollection<Pointer> Held => down.Values;

    /// <summary>Where a pointer was seen last.</summary>
    public Vector2 PointerPosition { get; private set; }

    public void Enqueue(InputEvent inputEvent) => events.Enqueue(inputEvent);

    /// <summary>What a pointer going down at a screen point would hit: a widget before anything in the world.</summary>
    public Node? HitTest(Vector2 screenPoint) =>
        HitWidget(screenPoint) ?? world.Colliders.Raycast(world.Camera.RayOrigin(screenPoint), Collider.PointerLayer)?.Collider.Node;

    internal void Dispatch()
    {
        released.Clear();
        while (events.TryDequeue(out InputEvent? next))
            world.Guard(Handle, next);
        world.Guard(static input => input.FollowChanges(), this);
    }

    private static bool HasStrayed(Pointer pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) > TapSlop * UiCanvas.Density;

    private static void Move(Pointer pointer)
    {
        for (Node? node = pointer.Target; pointer.Dragged is null && node is not null && HasStrayed(pointer); node = node.Parent)
        {
            if (node.Find<IDraggable>() is { } draggable && draggable.BeginDrag(pointer))
            {
                pointer.Dragged = draggable;
                EndPress(pointer);
            }
        }

        pointer.Dragged?.OnDrag(pointer);
    }

    // Every handler on the nearest node that has any hears of a press, so that a component can sit beside a control.
    private static IPressable[] PressHandlers(Node? node)
    {
        if (node is null)
            return [];

        IPressable[] handlers = [.. node.Components.Prepend<object>(node).OfType<IPressable>()];
        return handlers.Length > 0 ? handlers : PressHandlers(node.Parent);
    }

    private static void EndPress(Pointer pointer)
    {
        IPressable[] handlers = pointer.Pressed;
        pointer.Pressed = [];
        foreach (IPressable handler in handlers)
            handler.OnRelease(pointer);
    }

    // A creature that swims on under a paw is still caught, while sliding off a button takes the press back.
    private bool Clicks(Pointer pointer) => pointer.Dragged is null && pointer.Target switch
    {
        Widget widget => widget.TakesInput && IsStillOn(widget.FindAbove<Control>() ?? widget, pointer),
        var other => other is { IsLive: true },
    };

    // Another finger may have opened something over the widget since this one went down.
    private bool IsStillOn(Widget widget, Pointer pointer) =>
        widget.Contains(pointer.Position) ? HitWidget(pointer.Position)?.IsWithin(widget) == true : !HasStrayed(pointer);

    private Widget? HitWidget(Vector2 screenPoint)
    {
        Widget? hit = null;
        for (int i = world.Canvases.Count - 1; hit is null && i >= 0; i--)
            hit = world.Canvases[i].HitTest(screenPoint);
        return hit;
    }

    private void Handle(InputEvent e)
    {
        if (e is PointerEvent pointer)
            Handle(pointer);
        else if (e is WheelEvent wheel)
            HitWidget(wheel.Position)?.FindAbove<IWheelTarget>()?.OnWheel(wheel.Notches);
        else
            Focus.Handle(e);
    }

    private void Handle(PointerEvent e)
    {
        PointerPosition = e.Position;
        if (e.Id == Pointer.MouseId)
            mouse = e.Action == PointerAction.Cancel ? null : e.Position;

        if (down.TryGetValue(e.Id, out Pointer? pointer))
        {
            pointer.Position = e.Position;
            if (e.Action == PointerAction.Move)
                Move(pointer);
            else
                Lift(pointer, cancelled: e.Action != PointerAction.Up);
        }

        if (e.Action == PointerAction.Down)
            Press(new() { Id = e.Id, PressPosition = e.Position, Position = e.Position, Target = HitTest(e.Position) });
    }

    private void Press(Pointer pointer)
    {
        down[pointer.Id] = pointer;
        Focus.MoveTo(pointer.Target?.FindAbove<Control>() is { FocusesOnPress: true, Enabled: true } field ? field : null);
        pointer.Pressed = PressHandlers(pointer.Target);
        foreach (IPressable handler in pointer.Pressed)
            handler.OnPress(pointer);
    }

    private void Lift(Pointer pointer, bool cancelled)
    {
        down.Remove(pointer.Id);
        EndPress(pointer);
        pointer.Dragged?.EndDrag(pointer);
        if (cancelled)
            return;

        released.Add(pointer);
        if (Clicks(pointer))
            pointer.Target!.FindAbove<IClickable>()?.OnClick(pointer);
    }

    // Panels come and go under a mouse that lies still, so hover and focus are looked at in every frame.
    private void FollowChanges()
    {
        Focus.DropWhenGone();
        Control? under = mouse is { } point ? HitWidget(point)?.FindAbove<Control>() : null;
        if (under == hovered)
            return;

        hovered?.IsHovered = false;
        under?.IsHovered = true;
        hovered = under;
    }
}
