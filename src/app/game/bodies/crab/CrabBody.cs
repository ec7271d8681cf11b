using SkiaSharp;

namespace Pondpaw.App.Gameplay;

/// <summary>The body of the Realistic crab, and the base of the other crabs. Its shadow fades at a pace of its own.</summary>
public class CrabBody(BodyStyle? style = null) : FishBody(style)
{
    private const float ShadowFadePerStep = 0.02f;

    public CrabShadow quadShadow = null!;
    public Material quadShadowMat = null!;

    public SKColorF quadShadowColor => quadShadowMat.Color;

    protected override ColorEntry YellowEntry => Style is null ? ColorEntry.Yellow : ColorEntry.BrightYellow;

    protected override void OnCreate()
    {
        base.OnCreate();
        (fishSizeSmall, fishSizeMedium, fishSizeBig) = (new(0.3f), new(0.33f), new(0.36f));
        quadShadow = Node.GetBelow<CrabShadow>();
        quadShadowMat = quadShadow.Node.Get<Renderer>().Material;
    }

    protected override void FadeAttachments()
    {
        base.FadeAttachments();
        quadShadowMat.Color = quadShadowColor.WithAlpha(Math.Max(0, quadShadowColor.Alpha - ShadowFadePerStep));
    }
}
