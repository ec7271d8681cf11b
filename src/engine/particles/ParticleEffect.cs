using SkiaSharp;

namespace Pondpaw.Engine;

/// <summary>How particles are born and how they look. Lengths are in the emitter's units, on its (x, z) plane.</summary>
public sealed record ParticleEffect
{
    /// <summary>A square, white picture whose top points the way the particle flies. It is only asked for when drawing.</summary>
    public required Lazy<MeshTexture> Picture { get; init; }

    public required ColorGradient ColorOverLifetime { get; init; }

    /// <summary>Particles a second while the system plays.</summary>
    public float Rate { get; init; }

    public required (float Min, float Max) Lifetime { get; init; }

    public required (float Min, float Max) Size { get; init; }

    /// <summary>A particle's width as a factor on its size. A slim particle costs less than one with clear sides.</summary>
    public float Width { get; init; } = 1;

    /// <summary>The size at the end of a particle's life, as a factor on its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The middle of the ellipse in which particles are born.</summary>
    public Vector2 Center { get; init; }

    public Vector2 Radii { get; init; }

    /// <summary>The share of the radii that stays empty in the ellipse's middle.</summary>
    public float Hollow { get; init; }

    /// <summary>The speed away from <see cref="Center"/>.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>A velocity that all particles share.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The fastest spin to either side, in radians a second.</summary>
    public float Spin { get; init; }

    /// <summary>The size of a brighter copy in each particle's middle, which makes it look hot while it is young. 0 for none.</summary>
    public float Core { get; init; }

    /// <summary>The particle of that number. The same number always gives the same particle.</summary>
    public Particle Create(int number)
    {
        uint state = (uint)number;

        // Each is a golden angle on from the last, which leaves no gaps and no clumps.
        (float sin, float cos) = MathF.SinCos(((state * 0x9E3779B9) / (float)uint.MaxValue * MathF.Tau) + Draw((0, 0.5f)));
        var outward = new Vector2(cos, sin);
        Vector2 origin = Center + (outward * Radii * MathF.Sqrt(Draw((Hollow * Hollow, 1))));
        return new(origin, Drift + (outward * Draw(Speed)), Draw(Size), Draw((-Spin, Spin)), Draw(Lifetime), 0);

        float Draw((float Min, float Max) range)
        {
            state = (state * 747796405) + 2891336453;
            uint bits = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
            return float.Lerp(range.Min, range.Max, (((bits >> 22) ^ bits) >> 8) / (float)(1 << 24));
        }
    }

    /// <summary>Draws particles in one call, in the space they are given in.</summary>
    public void Draw(SKCanvas canvas, Mesh mesh, ReadOnlySpan<Particle> particles, ColorGradient colors, SKColorF tint)
    {
        // The cores go over all the rest, so that particles which overlap burn as one.
        AddQuads(mesh, particles, colors, tint, core: false);
        if (Core > 0)
            AddQuads(mesh, particles, colors, tint, core: true);
        mesh.Flush(canvas, Picture.Value);
    }

    private static SKColorF Overexposed(SKColorF color) =>
        new SKColorF((2.2f * color.Red) + 0.3f, (2.2f * color.Green) + 0.3f, (2.2f * color.Blue) + 0.2f, color.Alpha).Clamp();

    private void AddQuads(Mesh mesh, ReadOnlySpan<Particle> particles, ColorGradient colors, SKColorF tint, bool core)
    {
        var source = SKRect.Create(Picture.Value.Image.Width, Picture.Value.Image.Height);
        foreach (Particle particle in particles)
        {
            float life = particle.Age / particle.Lifetime;
            SKColorF own = colors.Evaluate(life);
            var color = new SKColorF(own.Red * tint.Red, own.Green * tint.Green, own.Blue * tint.Blue, own.Alpha * tint.Alpha);
            float size = particle.Size * float.Lerp(1, Growth, life * life) * (core ? Core * (1 - (life * life)) : 1);
            (float sin, float cos) = MathF.SinCos(MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) + (particle.Spin * particle.Age));
            Vector2 down = new Vector2(-cos, -sin) * (size / 2);
            Vector2 right = new Vector2(down.Y, -down.X) * Width;
            mesh.AddQuad(particle.Position, right, down, source, (SKColor)(core ? Overexposed(color) : color));
        }
    }
}
