namespace Pondpaw.Engine;

/// <summary>One press of a finger or of the mouse button, from going down to coming up. Positions are screen pixels, y up.</summary>
public sealed class Pointer
{
    public const long MouseId = -1;

    public required long Id { get; init; }

    public required Vector2 PressPosition { get; init; }

    /// <summary>The widget or the collider's node that the pointer went down on; none over nothing.</summary>
    public required Node? Target { get; init; }

    public Vector2 Position { get; internal set; }

    internal IPressable[] Pressed { get; set; } = [];

    internal IDraggable? Dragged { get; set; }
}
