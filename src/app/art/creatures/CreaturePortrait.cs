using Pondpaw.App.Gameplay;
using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>A creature with its shadow, glow and particles that is in no pond: all of it follows from the time alone.</summary>
internal sealed class CreaturePortrait
{
    /// <summary>The speed in lengths a second at which it is taken to travel, which draws its particles out behind it.</summary>
    private const float Pace = 0.2f;
    private const float FlashesPerSecond = 0.76f;

    private readonly CreatureHue hue;
    private readonly ParticleEffect? effect;
    private readonly ColorGradient? particleColors;

    public CreaturePortrait(int type, int style, int color)
    {
        CreatureLook look = CreatureLooks.Of(type, style) ?? CreatureLook.Natural;
        hue = CreatureHue.Of(CreatureBody.EntryOf(color));
        (Anatomy, Coat, effect) = (Anatomy.Of(type), Coat.Of(look, hue, color % Coat.Patterns), CreatureEffects.For(type, look));
        particleColors = effect?.ColorOverLifetime;
        if (particleColors is not null && look != CreatureLook.Ember)
            particleColors = FishParticleSpark.Recolor(particleColors, hue.Particle);
    }

    public Anatomy Anatomy { get; }

    public Coat Coat { get; }

    /// <summary>Pixels that the picture must keep within: particles that their edge would cut are left out.</summary>
    public SKRect? Frame { get; set; }

    /// <param name="heading">The way it travels, in degrees clockwise from straight up.</param>
    public void Draw(
        SKCanvas canvas, Mesh mesh, CreatureSkin skin, SKPoint position, float heading, float length, CreaturePose pose, float opacity)
    {
        SKMatrix outer = canvas.TotalMatrix;
        SKMatrix travel = SKMatrix.CreateScaleTranslation(length, length, position.X, position.Y)
            .PreConcat(SKMatrix.CreateRotationDegrees(heading));
        SKMatrix body = travel.PreConcat(Anatomy.ToTravel);
        bool particlesAbove = CreatureEffects.IsAboveBody(Coat.Look);

        canvas.SetMatrix(outer.PreConcat(body.PostConcat(SKMatrix.CreateTranslation(0.025f * length, 0.04f * length))));
        CreatureShadowRenderer.Draw(canvas, mesh, skin, pose, opacity);
        if (!particlesAbove)
            DrawParticles(canvas, mesh, outer.PreConcat(travel), pose, opacity);

        canvas.SetMatrix(outer.PreConcat(body));
        skin.Halo?.Draw(canvas, mesh, pose, CreatureGlowRenderer.Tint(Coat.Main, opacity, pose.Time));
        skin.Draw(canvas, mesh, pose, opacity, (1 + MathF.Sin(pose.Time * FlashesPerSecond * MathF.Tau)) / 2);
        if (particlesAbove)
            DrawParticles(canvas, mesh, outer.PreConcat(travel), pose, opacity);
        canvas.SetMatrix(outer);
    }

    private void DrawParticles(SKCanvas canvas, Mesh mesh, SKMatrix travel, CreaturePose pose, float opacity)
    {
        if (effect is null || particleColors is null)
            return;

        SKMatrix toPixels = travel.PreConcat(SKMatrix.CreateScale(1, -1));
        Span<Particle> particles = stackalloc Particle[(int)(effect.Rate * effect.Lifetime.Max) + 1];
        int count = 0, newest = (int)MathF.Floor(pose.Time * effect.Rate);
        for (int number = newest - particles.Length + 1; number <= newest; number++)
        {
            Particle particle = effect.Create(number) with { Age = pose.Time - (number / effect.Rate) };
            Vector2 origin = particle.Origin - new Vector2(0, Pace * particle.Age);

            // What is left behind lies on the curve that the creature has come along.
            float behind = Math.Min(0, origin.Y + (particle.Velocity.Y * particle.Age));
            particle = particle with { Origin = origin + new Vector2(pose.Bend * behind * behind, 0) };
            if (particle.Age < particle.Lifetime && IsFramed(particle, toPixels))
                particles[count++] = particle;
        }

        canvas.SetMatrix(toPixels);
        SKColorF tint = Coat.Look == CreatureLook.Ember ? hue.Flame : SKColors.White;
        effect.Draw(canvas, mesh, particles[..count], particleColors, tint.WithAlpha(opacity));
    }

    private bool IsFramed(Particle particle, SKMatrix toPixels)
    {
        (Vector2 at, float radius) = (particle.Position, particle.Size / 3);
        return Frame?.Contains(toPixels.MapRect(new(at.X - radius, at.Y - radius, at.X + radius, at.Y + radius))) ?? true;
    }
}
