namespace Pondpaw.Engine;

/// <summary>Marks a node that moves in physics steps, so that it is drawn between its last two poses instead of in jerks.</summary>
public sealed class SmoothMotion : Component
{
    private (Vector3 Position, Vector3 Angles) previous, actual;

    internal void Remember() => previous = (Node.LocalPosition, Node.LocalEulerAngles);

    internal void Blend(float fraction)
    {
        actual = (Node.LocalPosition, Node.LocalEulerAngles);
        Node.LocalPosition = Vector3.Lerp(previous.Position, actual.Position, fraction);
        Node.LocalEulerAngles = actual.Angles with { Y = previous.Angles.Y + (Angles.Turn(previous.Angles.Y, actual.Angles.Y) * fraction) };
    }

    internal void Restore() => (Node.LocalPosition, Node.LocalEulerAngles) = actual;

    protected override void OnActivate()
    {
        Remember();
        World.Stage.Smoothed.Add(this);
    }

    protected override void OnDeactivate() => World.Stage.Smoothed.Remove(this);
}
