namespace Pondpaw.App.Gameplay;

/// <summary>Turns its node a few degrees in every frame.</summary>
public sealed class RoundLoadingBar : Component
{
    private const float Step = 5;

    public float total_z_rot { get; private set; }

    protected override void OnFrame()
    {
        total_z_rot = (total_z_rot + Math.Min(Step, 360 - total_z_rot)) % 360;
        Node.LocalEulerAngles = Node.LocalEulerAngles with { Z = total_z_rot };
    }
}
