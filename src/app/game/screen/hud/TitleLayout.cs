/*
 * Builds a banner from a headline, a caption and an animator that keeps it invisible until
 * PlayFlag is set. RoundTitle attaches a RoundText to it, whose startRound sets the flag. When the
 * Play clip ends, the callback given to Banner hands control on to the GameView.
 */
using Pondpaw.App.Art;

namespace Pondpaw.App.Gameplay;

/// <summary>The banner that swims in, rests in the middle of the pond and swims off again.</summary>
public static class TitleLayout
{
    /// <summary>The animator flag that starts a banner.</summary>
    public const string PlayFlag = "isPlay";

    private const float Seconds = 2.4f;
    private const float Arrived = 0.55f;
    private const float Leaving = 1.95f;
    private const float Travel = 320;

    public static RoundText RoundTitle(GameView view)
    {
        // The title comes before its animator because Banner needs both its label and its end
        // callback.
        var title = new RoundText { view = view, txRound = Headline("") };
        title.anim = Banner(title.txRound, "Ready, set, pounce!", title.EndRoundAnim);
        return title.anim.Node.Attach(title);
    }

    internal static Label Headline(string text) => new(text, TextStyles.Banner) { MaxLines = 1, Height = 74 };

    /// <summary>Builds a banner and gives the animator on it.</summary>
    internal static Animator Banner(Label headline, string caption, Action ended)
    {
        var banner = new Column("Banner")
        {
            Width = 580,
            Height = 190,
            Padding = new(Top: 40),
            Background = GameScreenArt.TitleWave,
            Children = { headline, new Label(caption, TextStyles.OnWater with { Size = 22 }) },
        };
        return banner.Attach(new Animator
        {
            Clips =
            {
                new("Idle", 1) { Pose = _ => banner.Alpha = 0 },
                new("Play", Seconds) { Pose = time => Pose(banner, time), Ended = ended },
            },
            Transitions = { Transition.OnFlag(PlayFlag, true, "Idle", "Play") },
        });
    }

    private static void Pose(Widget banner, float time)
    {
        // At time 0 the banner stands at x -320, since OutBack(0) - 1 is -1; it rests around 0
        // from 0.55 to 1.95 seconds, and going then carries it to 320 at 2.4.
        float coming = Ease.Progress(time, 0, Arrived), going = Ease.InQuad(Ease.Progress(time, Leaving, Seconds));
        banner.Alpha = Math.Min(Ease.OutQuart(coming), 1 - going);
        banner.AnchoredPosition = new(Travel * (Ease.OutBack(coming) - 1 + going), 5 * MathF.Sin(time * 4));
    }
}
