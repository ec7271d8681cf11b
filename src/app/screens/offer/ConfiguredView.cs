using Pondpaw.App.Services;
using SkiaSharp;

namespace Pondpaw.App.Screens;

/// <summary>A view whose title and call to action are worded and coloured by the remote configuration.</summary>
public class ConfiguredView : BaseView
{
    public Label TitleText = null!;

    /// <summary>The call to action. Its gloss and its shadow follow its colour.</summary>
    public PillButton CTA = null!;

    public Label CTAText => CTA.Label;

    public Picture CTAImage => CTA.Face;

    public Picture CTAImageOverlay => CTA.Gloss;

    public Picture CTAShadow => CTA.Shadow;

    public void ApplyConfig()
    {
        ConfigValues config = RemoteConfig.Instance.Values;
        (TitleText.Text, CTAText.Text) = (config.signupTitle, config.signupButtonText);
        CTA.Color = ParseHtmlColor(config.signupButtonColor) ?? CTA.Color;
    }

    // HTML has the opacity last, where Skia expects it first.
    private static SKColor? ParseHtmlColor(string text)
    {
        if (text is not ['#', .. string digits])
            return System.Drawing.Color.FromName(text) is { IsKnownColor: true } named ? new((uint)named.ToArgb()) : null;

        int opacity = digits.Length % 4 == 0 ? digits.Length / 4 : 0;
        return SKColor.TryParse(digits[^opacity..] + digits[..^opacity], out SKColor color) ? color : null;
    }
}
