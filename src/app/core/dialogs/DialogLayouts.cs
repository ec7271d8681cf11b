namespace Pondpaw.App.Core;

/// <summary>Builds the overlays that several screens share.</summary>
public static class DialogLayouts
{
    public static Widget PopUp()
    {
        var view = new PopUpView();
        PillButton no = new QuietButton("NO", view.OnNo);
        PillButton yes = new PrimaryButton("YES", view.OnYes), ok = new PrimaryButton("OK", view.OnOK);
        (view.buttonNo, view.buttonYes, view.buttonOK) = (no, yes, ok);
        var card = new Card("")
        {
            Width = Card.DialogWidth,
            Content =
            {
                (view.Message = new("", TextStyles.Body) { MaxLines = 12, Margin = Insets.Symmetric(0, 8) }),
                new ButtonRow(no, yes, ok),
            },
        };
        view.Title = card.Title;
        return new Widget { Components = { view }, Children = { (view.panel = AnimatedPanel.Modal("Dialog", card)) } };
    }

    /// <summary>A banner at the top that leaves the screen under it in use, since it has no way to say no.</summary>
    public static Widget PopNotification()
    {
        var view = new PopNotificationView();
        var banner = new Row("Banner")
        {
            Anchor = Anchor.Top,
            Width = 560,
            Margin = 14,
            Padding = 18,
            Spacing = 16,
            Background = Surfaces.Card,
            BlocksInput = true,
            Components = { Motion.PopIn(0), Motion.PopOut() },
            Children =
            {
                new Badge(Icons.Bell, Palette.Teal, 56),
                new Column
                {
                    Grow = 1,
                    Children =
                    {
                        (view.Title = new("", TextStyles.Heading with { Size = 20 }) { Alignment = 0, MaxLines = 1 }),
                        (view.Message = new("", TextStyles.Body with { Size = 17 }) { Alignment = 0, MaxLines = 3 }),
                    },
                },
                new PrimaryButton("OPEN", view.OnOpen) { Height = 56 },
            },
        };
        return new Widget { Components = { view }, Children = { (view.panel = new AnimatedPanel("Notification", banner)) } };
    }

    /// <summary>A waiting overlay. Put its <see cref="Component.Node"/> over the screen that shows it.</summary>
    public static LoadingWaiterView LoadingWaiter(string text) =>
        AnimatedPanel.Modal("Waiting", new WaitingSign(text)).Attach<LoadingWaiterView>();

    /// <summary>A toast. Put its <see cref="Component.Node"/> where it is to show.</summary>
    public static TalvexToast Toast(string text) => new Label(text, TextStyles.OnWater)
    {
        Active = false,
        Padding = Insets.Symmetric(24, 12),
        Background = Surfaces.Box(Palette.Ink, Surfaces.Round),
    }.Attach<TalvexToast>();
}
