namespace Pondpaw.App.Gameplay;

/// <summary>A second colour, and a blend towards it that pulses for as long as the creature lives.</summary>
public sealed class BlinkingStyle(ColorTable baseColor) : BodyStyle
{
    private const float Acceleration = 0.35f;

    /// <summary>Easing never arrives, so the pulse turns this close to either end.</summary>
    private const float TurningMargin = 0.02f;

    private bool fadeOut;
    private float lerpA;

    public override void Paint(CreatureBody body, ColorEntry entry) =>
        body.fishMaterial.SetColor(BodyProperties.SecondColor, baseColor(entry));

    public override void Step(CreatureBody body)
    {
        float target = fadeOut ? 0 : 1;
        float blink = Ease.Towards(body.fishMaterial.GetFloat(BodyProperties.BlinkAlpha), target, lerpA);
        lerpA += Acceleration * GameTime.Step;
        if (Math.Abs(blink - target) <= TurningMargin)
            (fadeOut, lerpA) = (!fadeOut, 0);
        body.fishMaterial.SetFloat(BodyProperties.BlinkAlpha, blink);
    }
}
