namespace Pondpaw.App.Gameplay;

/// <summary>The rings that spread from a touch of the water. It tells the pond when they have run out.</summary>
public sealed class Ripple : Component
{
    public const float timeLive = 3.1f;

    public readonly Signal<Ripple> eDead = new();

    private double timeStarted;
    private bool dead;

    protected override void OnFirstFrame() => timeStarted = World.Time.Now;

    protected override void OnFrame()
    {
        if (dead || World.Time.Now <= timeStarted + timeLive)
            return;

        dead = true;
        eDead.Raise(this);
    }
}
