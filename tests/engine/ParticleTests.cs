/*
 * Checks how a particle effect blends its colours, spaces its births, limits their number and is
 * drawn. It uses GameRun because the last test reads pixels from a rendered picture. Dots is
 * shared by the emitter tests, with fixed lifetime and size so that counts and places can be
 * foretold.
 */
using SkiaSharp;

namespace Pondpaw.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleEffect Dots = new()
    {
        Picture = new(() => new(Painter.Bake(4, 4, canvas => canvas.Clear(SKColors.White)))),
        ColorOverLifetime = new([new(SKColors.Yellow, 0)], [new(1, 0)]),
        Rate = 200,
        Lifetime = (0.2f, 0.2f),
        Size = (0.5f, 0.5f),
    };

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0.25f, 1, 0, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.5f, 1)]
    [InlineData(0.875f, 0, 1, 0.25f)]
    [InlineData(2, 0, 1, 0)]
    public void AGradientBlendsColourAndAlphaByTheirOwnKeys(float time, float red, float blue, float alpha)
    {
        // Keys pair a value with a time, and outside the keys the nearest value holds. At 0.875
        // the colour is already blue, while alpha is halfway from 1 at 0.5 to 0 at 1 and a quarter
        // short of that again: 0.25.
        var gradient = new ColorGradient([new(SKColors.Red, 0.25f), new(SKColors.Blue, 0.75f)], [new(0, 0), new(1, 0.5f), new(0, 1)]);
        Assert.Equal(new SKColorF(red, 0, blue, alpha), gradient.Evaluate(time));
    }

    [Fact]
    public void AMovingEmitterLeavesAnEvenTrailBehind()
    {
        ParticleSystem system = run.Attach(new ParticleSystem(Dots) { PlayOnCreate = true });
        for (int frame = 0; frame < 30; frame++)
        {
            system.Node.Position += new Vector3(0.1f, 0, 0);
            run.Step();
        }

        float[] places = [.. system.Particles.ToArray().Select(particle => particle.Position.X)];
        // 200 births a second that live 0.2 s leave about 40 alive. The emitter moves 0.1 a frame,
        // and a spacing of 0.03 means births are spread within the frame instead of bunched at its
        // end.
        Assert.InRange(places.Length, 39, 41);
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(0.03f, pair.Second - pair.First, 1e-3));
    }

    [Fact]
    public void ParticlesAreBoundedInNumberAndDrawnTintedWhereTheyWereBorn()
    {
        var system = new ParticleSystem(Dots, capacity: 5);
        var renderer = new ParticleRenderer { Material = new("") { Colors = { [ParticleRenderer.TintColor] = SKColors.Cyan } } };
        Node node = run.Add(new Node { LocalPosition = new(2, 0, 1) }.With(system, renderer));
        system.Play();
        run.Advance(0.1);
        // Stopped before the node moves, so no particle is born at the new place. At 200 a second
        // 0.1 s would have given 20, but the capacity holds it to 5.
        system.Stop();
        node.Position = Vector3.Zero;
        run.Step();

        using SKImage picture = run.Picture();
        using SKPixmap pixels = picture.PeekPixels();
        Vector2 born = run.World.Camera.WorldToScreen(new(2, 0, 1));
        Assert.Equal(5, system.Particles.Length);
        // Yellow times the cyan tint leaves only green. Screen points count upwards and pixel rows
        // downwards, hence the subtraction.
        Assert.Equal(SKColors.Lime, pixels.GetPixelColor((int)born.X, picture.Height - (int)born.Y));
    }
}
