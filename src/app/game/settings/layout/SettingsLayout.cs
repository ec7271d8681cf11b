namespace Pondpaw.App.Gameplay;

/// <summary>The settings panel's card with its three main tabs.</summary>
public static class SettingsLayout
{
    public static PanelSettings Build()
    {
        var panel = new PanelSettings { MainTabControl = new() };
        Card card = MenuCard(panel, panel.ResetRound, MainTabs(panel.MainTabControl), Pages(panel));
        panel.panelSignUp = SavePromptLayout.Build(panel);
        Mount(panel, card, panel.panelSignUp);
        return panel;
    }

    /// <summary>It stands a little low, which keeps it clear of the exit button at every window shape.</summary>
    internal static Card MenuCard(SettingsMenu menu, Action apply, params Widget[] content)
    {
        var card = new Card("SETTINGS")
        {
            Width = Card.WideWidth,
            Height = 704,
            AnchoredPosition = new(0, -16),
            OnClose = menu.CloseView,
        };
        (card.Body.Spacing, card.Body.Padding) = (12, new(28, 8, 28, 22));
        card.Content.Add(content);
        card.Content.Add(new Row
        {
            Children =
            {
                new Label("Applying restarts the round.", TextStyles.Caption) { Grow = 1, Alignment = 0, Margin = new(Left: 6) },
                new PrimaryButton("APPLY", apply) { Width = 240, Height = 62 },
            },
        });
        return card;
    }

    /// <summary>Gives a menu its node: the card over a shade that closes it, and a prompt that may open over both.</summary>
    internal static void Mount(SettingsMenu menu, Card card, AnimatedPanel? prompt = null)
    {
        menu.panelMenu = AnimatedPanel.Modal("Menu", card);
        menu.panelMenu.GetBelow<Shade>().Attach<PointerTrigger>().Clicked.Add(_ => menu.ClickedOutside());

        // The card follows its shade by a few frames, so that no one frame has to prepare both.
        card.Get<TalAnimPoppingUp>().startTime = 0.05f;
        if (prompt is not null)
            menu.panelMenu.Add(prompt);
        menu.panelTrans = new("Closing") { Anchor = Anchor.Fill, BlocksInput = true, Active = false };
        GameLayout.Layer("SettingsPanel", menu.panelMenu, menu.panelTrans).Attach(menu);
    }

    private static Row MainTabs(TabControl tabs)
    {
        MainTab[] heads = [new("FISH", Icons.Fish), new("POND", Icons.Waves), new("ROUND", Icons.Sliders)];
        tabs.TabHeads.AddRange(heads.Select(head => head.Head));
        return new Row("Tabs") { Padding = 4, Background = Surfaces.Box(Palette.Sand, Surfaces.Round), Children = { heads } }.With(tabs);
    }

    private static Widget Pages(PanelSettings panel)
    {
        Widget[] pages = [SettingsPages.Fish(panel), SettingsPages.Pond(panel), SettingsPages.Round(panel)];
        panel.MainTabControl.TabPanels.AddRange(pages);
        return new("Pages") { Grow = 1, Children = { pages } };
    }
}
