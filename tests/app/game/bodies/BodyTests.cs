/*
 * Tests how the creatures' bodies look and how they fade, without the behaviour that moves them.
 * Models.Show spawns a body from a type and a style and initialises its colour and size, and the
 * tests then read its materials, particle systems and scale. Fades are counted in physics steps
 * through PhysicsSteps, because their limits are exact to the step. Particles are followed in
 * seconds through Advance.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;
using SkiaSharp;
using static Pondpaw.Tests.Gameplay.Models;

namespace Pondpaw.Tests.Gameplay;

public sealed class BodyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case has its own world and Dispose
    /// ends it. Bodies shown within one case stay together in that world.
    /// </summary>
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The position in the expected list is the style number: 0 is the classic body, 1 the
    /// realistic one without a suffix, and 6 the blinking one.
    /// </summary>
    [Theory]
    [InlineData(CreatureType.Koi, "FishBody", "Old")]
    [InlineData(CreatureType.Crab, "CrabBody", "Flaming")]
    [InlineData(CreatureType.Shrimp, "ShrimpBody", "Flaming")]
    public void EachStyleHasItsOwnBody(int type, string plain, string classic) => Assert.Equal(
        new[] { classic, "", "Toon", "Glow", "Sparkle", "Trail", "Blinking" }.Select(style => plain + style),
        Enumerable.Range(0, 7).Select(style => run.Show(type, style).GetType().Name));

    /// <summary>
    /// Each row leaves the known ranges in another way: a style past 6, a type past 2, and both
    /// below zero. None may throw or give a body of the type asked for.
    /// </summary>
    [Theory]
    [InlineData(CreatureType.Koi, 7)]
    [InlineData(3, Cartoon)]
    [InlineData(-1, -1)]
    public void AnUnknownPairIsTheRealisticShrimp(int type, int style) => Assert.IsType<ShrimpBody>(run.Show(type, style));

    [Theory]
    [InlineData(CreatureType.Koi, Cartoon, ColorEntry.Yellow)]
    [InlineData(CreatureType.Crab, Realistic, ColorEntry.Yellow)]
    [InlineData(CreatureType.Crab, Cartoon, ColorEntry.BrightYellow)]
    [InlineData(CreatureType.Shrimp, Realistic, ColorEntry.BrightYellow)]
    public void AColourOptionDrawsAmongTheShadesOfItsEntry(int type, int style, ColorEntry yellow)
    {
        CreatureBody body = run.Show(type, style);
        // The replaced shades carry their origin in the colour itself: red holds the number of the
        // entry and green the number of the shade. A drawn colour thus tells which entry and which
        // shade were picked.
        body.ColorShades = entry => new(new((byte)entry, 0, 0), new((byte)entry, 1, 0), new((byte)entry, 2, 0));
        ColorEntry[] entries = [ColorEntry.Greyscale, yellow, ColorEntry.Blue, ColorEntry.Red, ColorEntry.Orange, ColorEntry.Purple];
        for (int color = 0; color < entries.Length; color++)
        {
            HashSet<SKColor> drawn = [];
            // Forty draws make it very unlikely to miss a shade. If the three are equally likely,
            // the chance is about 3 × (2/3)^40, or fewer than one in three million.
            for (int draw = 0; draw < 40; draw++)
            {
                body.InitColor(color, style);
                drawn.Add((SKColor)body.fishMaterial.Color);
            }

            Assert.Equal([0, 1, 2], drawn.Select(shade => (int)shade.Green).Order());
            Assert.All(drawn, shade => Assert.Equal(entries[color], (ColorEntry)shade.Red));
        }
    }

    /// <summary>
    /// Sizes 0 to 2 are the known ones and 3 stands for an unknown size. Koi and crab then keep the
    /// scale of the jumbo size, while the shrimp falls back to 1.
    /// </summary>
    [Theory]
    [InlineData(CreatureType.Koi, 0.55f, 0.65f, 0.79f, 0.79f)]
    [InlineData(CreatureType.Crab, 0.36f, 0.43f, 0.51f, 0.51f)]
    [InlineData(CreatureType.Shrimp, 0.6f, 0.7f, 0.8f, 1f)]
    public void TheSizeOptionScalesTheModel(int type, float large, float extraLarge, float jumbo, float unknown) => Assert.Equal(
        [large, extraLarge, jumbo, unknown],
        Enumerable.Range(0, 4).Select(size => run.Show(type, Realistic, size: size).fishModel.Node.LocalScale.X));

    [Theory]
    [InlineData(CreatureType.Koi)]
    [InlineData(CreatureType.Crab)]
    [InlineData(CreatureType.Shrimp)]
    public void StylesSetTheirPropertiesFromTheColour(int type)
    {
        CreatureHue hue = CreatureHue.Of(ColorEntry.Blue);
        SKColor Property(int style, string name) => (SKColor)run.Show(type, style, Blue).fishMaterial.GetColor(name);

        Assert.Equal((hue.Bottom, hue.Outline), (Property(Cartoon, "_Color2"), Property(Cartoon, "_FirstOutlineColor")));
        Assert.Equal((hue.Rim, hue.Specular), (Property(Fancy, "_RimColor"), Property(Fancy, "_SpecColor")));
        Assert.Equal(hue.Flash, Property(Flashy, "_Color2"));
        // The two Fancy properties above are read from two separate bodies, so a crab or a shrimp
        // logs the line twice. A koi does not log it.
        Assert.Equal(type == CreatureType.Koi ? 0 : 2, run.Log.Count(line => line == "grey sparkle"));

        CreatureBody glowing = run.Show(type, Glowing, Blue);
        Material glow = glowing.Node.GetBelow<CreatureGlowRenderer>().Material;
        Assert.Equal(glowing.fishColor.WithAlpha(CreatureGlowRenderer.FullAlpha), glow.GetColor("_TintColor"));
        Assert.Equal(type == CreatureType.Crab ? 0.74f : 1, glow.GetFloat("_RimPower"));

        // A koi's classic style is FishBodyOld, which is not the flaming body, so the koi's flame
        // is reached through a template of its own.
        CreatureBody flaming = run.Show(type == CreatureType.Koi ? CreatureModels.FlameKoi : CreatureModels.For(type, Classic), Blue);
        Assert.Equal(flaming.fishColor, flaming.fishMaterial.GetColor("_EmissionColor"));
        Assert.Equal(hue.Flame, (SKColor)flaming.Node.GetBelow<ParticleRenderer>().Material.GetColor("_TintColor"));

        ParticleSystem trail = run.Show(type, Trail, Blue).Node.GetBelow<ParticleSystem>();
        // The effect's gradient serves as the reference. The system's own gradient may differ from
        // it just in the colour of the first key, whose time stays the same, as do the second key
        // and the alpha keys.
        ColorGradient before = trail.Effect.ColorOverLifetime;
        Assert.Equal([new(hue.Particle, before.ColorKeys[0].Time), before.ColorKeys[1]], trail.ColorOverLifetime.ColorKeys);
        Assert.Equal(before.AlphaKeys, trail.ColorOverLifetime.AlphaKeys);
    }

    [Fact]
    public void EveryBodyFadesAloneAndReportsItsDeathOnce()
    {
        foreach ((int type, int style) in All)
        {
            (CreatureBody body, CreatureBody twin, int deaths) = (run.Show(type, style), run.Show(type, style), 0);
            // The counter is attached before Kill. After 95 steps alpha has just dropped below
            // 0.01 and nothing is reported yet, step 96 reports the death, and five more steps
            // must not report it again.
            body.eDead.Add(() => deaths++);
            body.Kill();
            run.PhysicsSteps(95);
            Assert.InRange(body.fishMaterial.Color.Alpha, 0.009f, 0.01f);
            Assert.Equal(0, deaths);

            run.PhysicsSteps(1);
            Assert.Equal(1, deaths);
            run.PhysicsSteps(5);
            // The twin has the same type and style but was not killed. Its alpha of 1 shows that
            // the fade works on a material of the body's own.
            Assert.Equal((1, 1f), (deaths, twin.fishMaterial.Color.Alpha));
        }
    }

    [Fact]
    public void ASecondKillOnlySlowsTheFade()
    {
        CreatureBody body = run.Show(CreatureType.Koi, Realistic);
        body.Kill();
        run.PhysicsSteps(40);
        float alpha = body.fishColor.Alpha;

        body.Kill();
        run.PhysicsSteps(2);
        // Two steps after the second kill alpha has lost a thousandth, so 0.2 would become 0.1998.
        // The first fade takes nearly 5 % a step on average, going from 1 to just under 0.01 in 95
        // steps.
        Assert.Equal(alpha * 0.999f, body.fishColor.Alpha, 1e-5);
    }

    [Fact]
    public void TheGlowAndTheCrabsShadowFadeAtTheirOwnPace()
    {
        var crab = (CrabBodyGlow)run.Show(CreatureType.Crab, Glowing);
        crab.Kill();
        run.PhysicsSteps(20);

        Assert.Equal(0.6f, crab.quadShadowColor.Alpha, 1e-4);
        // The glow has lost 0.04 after 20 steps, on average 0.002 a step, while the shadow is
        // already down to 0.6.
        Assert.Equal(CreatureGlowRenderer.FullAlpha - 0.04f, ((GlowStyle)crab.Style!).quadGlowColor.Alpha, 1e-4);
    }

    [Fact]
    public void AFlashyBodyPulsesEvenWhileItFades()
    {
        CreatureBody body = run.Show(CreatureType.Shrimp, Flashy);
        float After(int steps)
        {
            run.PhysicsSteps(steps);
            return body.fishMaterial.GetFloat("_BlinkAlpha");
        }

        // The blink value climbs for 33 steps and then falls for 33. Step 32 is still short of the
        // top, and the kill comes at the top, so one whole fall and rise take place during the
        // fade.
        Assert.InRange(After(32), 0.9f, 0.9799f);
        Assert.InRange(After(1), 0.98f, 1);
        body.Kill();
        Assert.InRange(After(33), 0, 0.02f);
        Assert.InRange(After(33), 0.98f, 1);
    }

    [Theory]
    [InlineData(CreatureType.Koi, Fancy, true)]
    [InlineData(CreatureType.Koi, Trail, true)]
    [InlineData(CreatureType.Crab, Classic, false)]
    [InlineData(CreatureType.Shrimp, Fancy, false)]
    public void ParticlesRunUntilTheJumpOrTheCapture(int type, int style, bool jumps)
    {
        CreatureBody body = run.Show(type, style);
        ParticleSystem system = body.Node.GetBelow<ParticleSystem>();
        run.Advance(0.5);

        (jumps ? (Action)body.FishJump : body.Kill)();
        // The particles already in the pond outlive the jump or the capture. No new ones follow,
        // so the system is empty once the old ones have run out.
        Assert.False(system.Particles.IsEmpty);
        run.Advance(1.7);
        Assert.True(system.Particles.IsEmpty);
        Assert.Equal(!jumps, body.captured);
    }

    [Fact]
    public void ACreatureKilledBeforeItsFirstFrameStartsNoParticles()
    {
        CreatureBody body = run.Show(CreatureType.Crab, Trail);
        // Kill comes before any frame has run, so a start of the particles that waits for the
        // first frame has to notice the capture.
        body.Kill();
        run.Advance(0.5);
        Assert.True(body.Node.GetBelow<ParticleSystem>().Particles.IsEmpty);
    }
}
