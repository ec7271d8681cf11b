/*
 * Shows either a waiting sign or a notice card on one veil, both built once in the constructor.
 * ShowWaiting and ShowNotice pick the child and set the time from which Fade works out the veil's
 * opacity each frame. The OK button only runs the dismiss callback, which has to call Hide itself.
 */
namespace Pondpaw.App.Screens;

/// <summary>Covers a screen while a request runs, and turns into a notice with a way back when it leads nowhere.</summary>
public sealed class RequestBlocker : Widget
{
    // Most requests are over at once, and should not make the screen flash.
    private const float UnseenSeconds = 0.15f;
    private const float FadeSeconds = 0.25f;

    private readonly Widget veil, waiting;
    private readonly Card notice;
    private readonly Label message, advice;
    private readonly Control ok;
    /// <summary>
    /// Negative infinity for a notice, so that Fade finds endless time gone by and keeps the veil
    /// at 1.
    /// </summary>
    private double shownAt;

    public RequestBlocker(Action dismiss)
        : base("Blocker")
    {
        (Anchor, BlocksInput, Active) = (Anchor.Fill, true, false);
        waiting = new WaitingSign();
        notice = new("")
        {
            Width = Card.DialogWidth,
            Content =
            {
                new Picture(CatArt.Portrait(1)) { Width = 104 },
                (message = new("", TextStyles.Strong) { MaxLines = 5 }),
                (advice = new("", TextStyles.Body) { Margin = new(Top: -8, Bottom: 6) }),
                (ok = new PrimaryButton("OK", dismiss)),
            },
        };
        veil = Add(new Shade { Children = { waiting, notice } });
        Attach(new EveryFrame(Fade));
    }

    private static double Now => World.Current.Time.Now;

    public void ShowWaiting()
    {
        (Active, waiting.Active, notice.Active) = (true, true, false);
        (shownAt, veil.Alpha) = (Now, 0);
    }

    public void ShowNotice(string title, string text, string whatToDo)
    {
        (notice.Title.Text, message.Text, advice.Text) = (title, text, whatToDo);
        (Active, waiting.Active, notice.Active) = (true, false, true);
        (shownAt, veil.Alpha) = (double.NegativeInfinity, 1);
        ok.Focus();
    }

    public void Hide() => Active = false;

    /// <summary>
    /// Stays at 0 for the first 0.15 s, then rises evenly: after 0.275 s it is (0.275 - 0.15) /
    /// 0.25 = 0.5, and from 0.4 s on it is 1.
    /// </summary>
    private void Fade() => veil.Alpha = (float)Math.Clamp((Now - shownAt - UnseenSeconds) / FadeSeconds, 0, 1);
}
