using Pondpaw.App.Art;

namespace Pondpaw.App.Gameplay;

/// <summary>The creatures' templates without their behaviour: a root with the body, and under it the model with its hit areas.</summary>
public static class CreatureModels
{
    public const string JumpTrigger = "isJump";
    public const string WalkFlag = "isWalk";

    private const float JumpSeconds = 1.05f;

    /// <summary>The step in height between the layers of one creature: far less than that between two creatures.</summary>
    private const float Hair = 0.01f;

    /// <summary>The koi that burns, which no style option selects.</summary>
    public static Template FlameKoi { get; } = () => Build(CreatureType.Koi, CreatureLook.Ember);

    /// <summary>A type and style outside the option tables gives the Realistic shrimp.</summary>
    public static Template For(int type, int style) =>
        type is >= CreatureType.Koi and <= CreatureType.Shrimp && CreatureLooks.Of(type, style) is { } look
            ? () => Build(type, look)
            : () => Build(CreatureType.Shrimp, CreatureLook.Natural);

    private static Node Build(int type, CreatureLook look)
    {
        var model = new FishModel();
        var animator = type == CreatureType.Koi ? Swimming(model) : Walking();
        Node node = new Node("Model") { Children = { Rig(type, look) } }.With(model, animator, new CreatureMotion());
        return new Node($"{look} creature") { Children = { node } }.With(CreatureBodies.Create(type, look));
    }

    // Everything under the rig is measured in the creature's length.
    private static Node Rig(int type, CreatureLook look)
    {
        var skin = new CreatureRenderer(type, look) { Material = new(look.ToString()) };
        Node shadow = new Node("Shadow").With(new CreatureShadowRenderer(skin) { Grounded = type == CreatureType.Crab });
        var rig = new Node("Rig") { Children = { new Node("Skin").With(skin), shadow } };
        switch (type)
        {
            case CreatureType.Koi:
                rig.LocalScale = new(3, 1, 3);
                rig.Add(new Node("Bone") { LocalEulerAngles = new(0, 0, CreatureMotion.StraightBone) }.With(new FishRotBone()));
                AddHitAreas(rig, (0.24f, -0.42f, 0.21f), (0.16f, -0.02f, 0.07f));
                break;
            case CreatureType.Crab:
                rig.LocalScale = new(3.7f, 1, 3.7f);
                shadow.Attach(new CrabShadow());
                AddHitAreas(rig, (0.08f, -0.08f, 0.44f), (0.04f, -0.04f, 0.145f));
                break;
            default:
                // The shrimp's sizes are all wider than they are long, which this evens out.
                rig.LocalScale = new(2.75f, 1, 3.2f);
                AddHitAreas(rig, (0.24f, -0.38f, 0.21f), (0.14f, -0.06f, 0.07f));
                break;
        }

        if (look == CreatureLook.Neon)
            rig.Add(Layer("Glow", -1).With(Glow(skin), new FishFakeGlow()));
        if (CreatureEffects.For(type, look) is { } effect)
        {
            FishParticle particle = look == CreatureLook.Ember ? new FishParticleFlame() : new FishParticleSpark();
            Node layer = Layer("Particles", CreatureEffects.IsAboveBody(look) ? 1 : -1);
            rig.Add(layer.With(new ParticleSystem(effect), new ParticleRenderer(), particle));
        }

        return rig;
    }

    private static Node Layer(string name, int level) => new(name) { LocalPosition = new(0, level * Hair, 0) };

    private static void AddHitAreas(Node rig, (float Front, float Back, float Radius) edge, (float Front, float Back, float Radius) center)
    {
        rig.Add(Layer(FishBase.COLIDER_EDGE, 0).With(Capsule(edge)));
        rig.Add(Layer(FishBase.COLIDER_CENTER, 1).With(Capsule(center)));
    }

    private static CapsuleCollider Capsule((float Front, float Back, float Radius) area) =>
        new() { Start = new(0, area.Front), End = new(0, area.Back), Radius = area.Radius };

    private static CreatureGlowRenderer Glow(CreatureRenderer skin) => new(skin)
    {
        Material = new("Glow")
        {
            Colors = { [BodyProperties.TintColor] = new(1, 1, 1, CreatureGlowRenderer.FullAlpha) },
            Floats = { [BodyProperties.RimPower] = 1 },
        },
    };

    private static Animator Swimming(FishModel model) => new()
    {
        Clips =
        {
            new(CreatureMotion.MoveClip, 1) { Loops = true },
            new(CreatureMotion.JumpClip, JumpSeconds) { Ended = model.JumpFinished, Next = CreatureMotion.MoveClip },
        },

        // A second tap does not cut a leap short: its leap follows the first.
        Transitions = { Transition.OnTrigger(JumpTrigger, CreatureMotion.JumpClip, from: CreatureMotion.MoveClip) },
    };

    private static Animator Walking() => new()
    {
        Clips = { new(CreatureMotion.RestClip, 1) { Loops = true }, new(CreatureMotion.MoveClip, 1) { Loops = true } },
        Transitions =
        {
            Transition.OnFlag(WalkFlag, true, CreatureMotion.RestClip, CreatureMotion.MoveClip),
            Transition.OnFlag(WalkFlag, false, CreatureMotion.MoveClip, CreatureMotion.RestClip),
        },
    };
}
