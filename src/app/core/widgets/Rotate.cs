namespace Pondpaw.App.Core;

/// <summary>Turns its object about the y axis for ever.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnFirstFrame() => angle = Node.LocalEulerAngles;

    protected override void OnFrame()
    {
        angle.Y = Angles.Wrap(angle.Y + (DegreesPerSecond * World.Time.Delta));
        Node.LocalEulerAngles = angle;
    }
}
