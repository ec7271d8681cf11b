/*
 * Takes a spark through its phases from two hooks: OnFrame only ends the wait, and OnPhysicsStep
 * then moves and fades it. OnCreate makes the material transparent, so the spark stays unseen
 * until the wait is over.
 */
using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>One spark of a catch burst: it waits for the splash, shoots out, comes to rest and fades.</summary>
public sealed class ParticleFishClick : Component
{
    private const float Delay = 0.4f;
    private const float Drag = 7;
    private const float FadeRate = 8;
    private const float Negligible = 0.01f;

    private float fSpeed = 7;
    private Material quadMat = null!;
    private SKColorF quadColor;
    private double timeStarted;

    public enum Phases
    {
        Waiting,
        Moving,
        Arrived,
        Fading,
        Faded,
        Done,
    }

    public Phases Phase { get; private set; }

    protected override void OnCreate()
    {
        quadMat = Node.GetBelow<Renderer>().Material;
        quadColor = quadMat.Color;
        quadMat.Color = quadColor.WithAlpha(0);
    }

    protected override void OnFirstFrame() => timeStarted = World.Time.Now;

    protected override void OnFrame()
    {
        if (Phase != Phases.Waiting || World.Time.Now <= timeStarted + Delay)
            return;

        quadMat.Color = quadColor.WithAlpha(1);
        Phase = Phases.Moving;
    }

    /// <summary>
    /// A step advances by one phase at most, so Arrived and Faded each last until the next step;
    /// Waiting and Done stay as they are.
    /// </summary>
    protected override void OnPhysicsStep() => Phase = Phase switch
    {
        Phases.Moving => Move(),
        Phases.Arrived => Phases.Fading,
        Phases.Fading => Fade(),
        Phases.Faded => Phases.Done,
        _ => Phase,
    };

    private Phases Move()
    {
        fSpeed = Ease.Towards(fSpeed, 0, GameTime.Step * Drag);
        Node.Position += Node.Forward * fSpeed * GameTime.Step;
        // A speed of 0.01 or less counts as rest, so the phase needn't wait for exactly zero.
        return fSpeed <= Negligible ? Phases.Arrived : Phases.Moving;
    }

    private Phases Fade()
    {
        // The fade's progress is kept in the material's own alpha.
        float alpha = Ease.Towards(quadMat.Color.Alpha, 0, GameTime.Step * FadeRate);
        quadMat.Color = quadColor.WithAlpha(alpha);
        return alpha < Negligible ? Phases.Faded : Phases.Fading;
    }
}
