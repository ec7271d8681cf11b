namespace Pondpaw.App.Gameplay;

/// <summary>Runs the particle system of its node from its first frame until it is stopped.</summary>
public abstract class FishParticle : Component
{
    private bool stopped;

    public ParticleSystem particle => field ??= Node.Get<ParticleSystem>();

    public void StopParticle()
    {
        stopped = true;
        particle.Stop();
    }

    protected override void OnFirstFrame()
    {
        // A round can end in the very frame in which a creature was made; its particles must not start on a fading body.
        if (stopped)
            return;

        particle.Play();
        particle.PlayOnCreate = true;
    }
}
