namespace Pondpaw.Engine;

/// <summary>Draws the <see cref="ParticleSystem"/> of its node.</summary>
public sealed class ParticleRenderer : Renderer
{
    /// <summary>The material's colour that multiplies every particle's own.</summary>
    public const string TintColor = "_TintColor";

    private static readonly RunLocal<Mesh> Batch = new(() => new());

    private ParticleSystem system = null!;

    protected internal override void Draw(Painter painter)
    {
        if (system.Particles.IsEmpty)
            return;

        painter.Canvas.SetMatrix(World.Camera.WorldToCanvas);
        system.Effect.Draw(painter.Canvas, Batch.Value, system.Particles, system.ColorOverLifetime, Material.GetColor(TintColor));
    }

    protected override void OnCreate() => system = Node.Get<ParticleSystem>();
}
