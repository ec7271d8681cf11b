namespace Pondpaw.App.Gameplay;

/// <summary>Holds a burst's heading while the creature that carries it turns.</summary>
public sealed class ParentParticle : Component
{
    private Vector3 rotEuler;

    protected override void OnFirstFrame() => rotEuler = Node.LocalEulerAngles with { Y = Node.Yaw };

    protected override void OnFrame() => Node.Yaw = rotEuler.Y;
}
