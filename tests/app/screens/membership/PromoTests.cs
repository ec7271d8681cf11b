/*
 * Tests the look and movement of the membership promo inside an OfferRig. Each test changes the
 * RemoteConfig values, opens the offer or returns to it, and then reads positions, texts and
 * colours from the views. The values have to be set before the showing that should use them.
 */
using Pondpaw.App.Screens;
using Pondpaw.App.Services;
using SkiaSharp;

namespace Pondpaw.Tests.Screens;

public class PromoTests
{
    /// <summary>
    /// Layout B needs a ready configuration with a value other than "A": "other" gives B, while "B"
    /// without a ready configuration still gives A.
    /// </summary>
    [Theory]
    [InlineData("A", true, true)]
    [InlineData("other", true, false)]
    [InlineData("B", false, true)]
    public void TheConfigurationPicksTheLayoutAndEitherOneMoves(string signupAB, bool configReady, bool isScreenA)
    {
        using var rig = new OfferRig(PopPremiumModel.PANEL_USER_NEW);
        (RemoteConfig.Instance.keys!.signupAB, RemoteConfig.Instance.ConfigReady) = (signupAB, configReady);

        FunMembershipView promo = Show(rig);

        Assert.Equal((isScreenA, !isScreenA), (promo.ScreenA.IsShown, promo.ScreenB.IsShown));
        Assert.Equal(new(0, isScreenA ? -391 : -124), promo.TitleRT.AnchoredPosition);
        Assert.False(promo.SignInGroup.IsShown);
        Assert.InRange(rig.Run.Until(() => rig.Run.Shows("+100")), 0.1, 2);
        // Draws the whole screen and discards the picture, so the test fails if drawing throws.
        rig.Run.Picture().Dispose();
    }

    /// <summary>
    /// Each entry is the second at which a line appears and its index. With six lines each stays
    /// for three seconds, so the first returns at 18; with none, nothing is recorded.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "0:0")]
    [InlineData(2, "0:0 4:1 18:0")]
    [InlineData(3, "0:0 4:1 12:2 18:0")]
    [InlineData(6, "0:0 3:1 6:2 9:3 12:4 15:5 18:0")]
    public void TheLinesTakeTurnsWithTheVideoAtEveryShowing(int lines, string secondsAndLines)
    {
        using var rig = new OfferRig(PopPremiumModel.PANEL_USER_NEW);
        FunMembershipView promo = Show(rig);
        RemoteConfig.ConfigStruct keys = RemoteConfig.Instance.keys!;
        (keys.signupAB, keys.signupBullets) = ("B", [.. Enumerable.Range(0, lines).Select(line => $"{line}")]);
        for (int showing = 0; showing < 2; showing++)
        {
            rig.Run.Tap("SIGN UP FOR FREE");
            rig.Run.Tap("Close");
            rig.Run.Advance(0.7);
            List<string> changes = [];
            string? last = null;
            for (int second = 0; second <= promo.videoPlayer.Length; second++, rig.Run.Advance(1))
            {
                // A line counts only when it rests at its default position, so one that is still
                // sliding is left out. SingleOrDefault throws if two lines rest there together.
                string? shown = promo.bulletList.SingleOrDefault(line => line.IsShown && line.AnchoredPosition == default)?.Text;
                // The assignment inside the text also remembers the line, so an unchanged one adds
                // no entry.
                if (shown != last)
                    changes.Add($"{second}:{last = shown}");
            }

            Assert.Equal(secondsAndLines, string.Join(' ', changes));
            Assert.Equal(Math.Max(lines, 3), promo.bulletList.Count);
        }
    }

    /// <summary>
    /// "#248" doubles each digit to 224488, while five digits or an empty text give the fallback
    /// F08424. The overlay is the face brightened by about 1.58 per channel and capped: 0x80 gives
    /// 0xCA, 0xF0 gives 0xFF.
    /// </summary>
    [Theory]
    [InlineData("#204080", 0xFF204080, 0xFF3365CA)]
    [InlineData("#204080FF", 0xFF204080, 0xFF3365CA)]
    [InlineData("#248", 0xFF224488, 0xFF366BD7)]
    [InlineData("teal", 0xFF008080, 0xFF00CACA)]
    [InlineData("#20408", 0xFFF08424, 0xFFFFD139)]
    [InlineData("", 0xFFF08424, 0xFFFFD139)]
    public void ThePromoAndTheFormTakeTheConfiguredLook(string configured, uint face, uint overlay)
    {
        using var rig = new OfferRig(PopPremiumModel.PANEL_USER_NEW);
        RemoteConfig.ConfigStruct keys = RemoteConfig.Instance.keys!;
        (keys.signupTitle, keys.signupButtonText, keys.signupButtonColor) = ("PAW CLUB", "COME IN", configured);

        rig.Open();
        rig.Run.Tap("COME IN");

        Assert.All<ConfiguredView>([rig.View.fullFormView, rig.View.funMembershipView, rig.View.signUpMemberShipView], view => Assert.Equal(
            ("PAW CLUB", "COME IN", new SKColor(face), new SKColor(overlay), new SKColor(face)),
            (view.TitleText.Text, view.CTAText.Text, view.CTAImage.Color, view.CTAImageOverlay.Color, view.CTAShadow.Color)));
    }

    private static FunMembershipView Show(OfferRig rig)
    {
        rig.Open();
        rig.Run.WaitFor("SIGN UP FOR FREE");
        return rig.View.funMembershipView;
    }
}
