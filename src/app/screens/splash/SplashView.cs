namespace Pondpaw.App.Screens;

public sealed class SplashView : BaseView
{
    public const float BarLength = 442;

    /// <summary>The whole bar, and its filled part.</summary>
    public Widget GOLoader = null!, fgLoader = null!;
    public Widget SplashBubble = null!;
    public SplashAnim splashAnim = null!;

    /// <summary>The bar shows for any progress but 0, and its filling never leaves the track.</summary>
    public void SetProgress(float percent)
    {
        GOLoader.Active = percent != 0;
        fgLoader.Width = Math.Clamp(percent / 100, 0, 1) * BarLength;
    }
}
