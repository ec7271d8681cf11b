namespace Pondpaw.Engine;

/// <summary>Emits particles from its node. They stay in the world where they were born, so a moving node leaves a trail.</summary>
/// <param name="capacity">The most particles alive at once; further ones are not born.</param>
public sealed class ParticleSystem(ParticleEffect effect, int capacity = 96) : Component
{
    private readonly Particle[] particles = new Particle[capacity];
    private int count;
    private int nextNumber;
    private float due;
    private Vector2 lastPlace;

    public ParticleEffect Effect => effect;

    public ColorGradient ColorOverLifetime { get; set; } = effect.ColorOverLifetime;

    /// <summary>Starts the system whenever it comes to life.</summary>
    public bool PlayOnCreate { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The living particles, oldest first, on the world's (x, z) plane.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play() => (IsPlaying, lastPlace) = (true, ToGround().Translation);

    /// <summary>Ends the emission. The living particles see out their time.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnCreate() => nextNumber = World.Random.Index(int.MaxValue / 2);

    protected override void OnActivate()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnDeactivate() => (IsPlaying, count) = (false, 0);

    protected override void OnAfterFrame()
    {
        float delta = World.Time.Delta;
        GrowOlder(delta);
        if (!IsPlaying)
            return;

        // Births are spread along the way that the node has come, or a fast node would leave its particles in clumps.
        Matrix3x2 toGround = ToGround();
        Vector2 place = toGround.Translation;
        for (due += effect.Rate * delta; due >= 1; due--)
        {
            float age = (due - 1) / effect.Rate;
            Emit(toGround with { Translation = Vector2.Lerp(place, lastPlace, age / delta) }, age);
        }

        lastPlace = place;
    }

    private void GrowOlder(float delta)
    {
        int alive = 0;
        foreach (Particle particle in Particles)
        {
            if (particle.Age + delta < particle.Lifetime)
                particles[alive++] = particle with { Age = particle.Age + delta };
        }

        count = alive;
    }

    private void Emit(Matrix3x2 toGround, float age)
    {
        if (count < particles.Length)
            particles[count++] = effect.Create(nextNumber++).Transformed(toGround) with { Age = age };
    }

    private Matrix3x2 ToGround()
    {
        Matrix4x4 m = Node.ToWorld;
        return new(m.M11, m.M13, m.M31, m.M33, m.M41, m.M43);
    }
}
