using SkiaSharp;

namespace Pondpaw.App.Art;

/// <summary>The splash screen's picture: a paw taps the water, rings spread, the logo surfaces and koi come to circle it.</summary>
public sealed class SplashIntro : Widget
{
    public const float Seconds = TapSeconds + Logo.ArrivalSeconds;

    private const float TapSeconds = 0.55f;
    private const float KoiLength = 190;

    // Orange, red and yellow, as the colour options number them.
    private static readonly int[] KoiColors = [4, 3, 1];

    private readonly Picture paw = new(Icons.Paw) { Width = 170, Color = Palette.Cream };
    private readonly Picture[] rings = [new(LogoArt.Ring), new(LogoArt.Ring), new(LogoArt.Ring)];
    private readonly Logo logo = new();
    private readonly Label tagline =
        new("A pond full of fun for cats", TextStyles.OnWater with { Size = 24 }) { AnchoredPosition = new(0, -104) };
    private float time;

    public SplashIntro()
        : base("Intro")
    {
        Anchor = Anchor.Fill;
        Children.Add([.. rings, paw, logo, tagline]);
        Pose(0);
    }

    /// <summary>After <see cref="Seconds"/> the picture just stays alive.</summary>
    public void Pose(float seconds)
    {
        time = seconds;
        float falling = Ease.InQuad(Ease.Progress(time, 0, 0.35f));
        paw.LocalScale = new(float.Lerp(2.2f, 1, falling));
        paw.Alpha = falling * (1 - Ease.Progress(time, 0.45f, 0.75f));
        for (int index = 0; index < rings.Length; index++)
        {
            float spread = Ease.Progress(time, 0.35f + (index * 0.18f), 1.6f + (index * 0.18f));
            rings[index].LocalScale = new(0.5f + (2 * Ease.OutCubic(spread)));
            rings[index].Alpha = spread > 0 ? Ease.InQuad(1 - spread) : 0;
        }

        logo.Pose(time - TapSeconds);
        tagline.Alpha = Ease.Progress(time, Seconds - 0.6f, Seconds);
        OwnAlpha = Ease.Progress(time, 1, Seconds);

        // Until the koi fade in, a window has time to bake them in the background.
        if (time > 0 && OwnAlpha == 0 && World.Current.Painter.Gpu is not null)
            Array.ForEach(KoiColors, static color => CreatureArt.Prepare(type: 0, style: 1, color, KoiLength));
    }

    protected override void Draw(Painter painter)
    {
        var reach = new Vector2(Math.Min(Bounds.MidX - 60, 460), 310);
        for (int index = 0; index < KoiColors.Length; index++)
        {
            (float sin, float cos) = MathF.SinCos((time * 0.32f) + (index * MathF.Tau / KoiColors.Length));
            var position = new SKPoint(Bounds.MidX + (reach.X * sin), Bounds.MidY - (reach.Y * cos));
            float heading = Angles.YawOf(new(reach.X * cos, 0, -reach.Y * sin));
            CreatureArt.Draw(painter, type: 0, style: 1, KoiColors[index], position, heading, KoiLength, time + index, bend: 16);
        }
    }
}
