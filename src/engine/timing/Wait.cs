namespace Pondpaw.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    internal RoutinePhase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Asks <paramref name="condition"/> once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
