namespace Pondpaw.App.Screens;

/// <summary>Builds the profile screen.</summary>
public static class RegisterCatLayout
{
    public static Widget Build()
    {
        var view = new RegisterCatView { loadingWaiterView = DialogLayouts.LoadingWaiter("Saving…") };
        AnimatedPanel[] panels = view.panels;
        return new Widget
        {
            Components = { view },
            Children =
            {
                (view.txVersion = new VersionLabel()),
                (view.panelBackShade = AnimatedPanel.Shading("Back shade")),
                (panels[ProfilePanel.Welcome] = WelcomeLayout.Build(view)),
                (panels[ProfilePanel.Name] = StepLayouts.NameGender(view)),
                (panels[ProfilePanel.Birth] = StepLayouts.Birth(view)),
                (panels[ProfilePanel.Adoption] = StepLayouts.Adoption(view)),
                (panels[ProfilePanel.Breed] = StepLayouts.Breed(view)),
                (panels[ProfilePanel.SizeActivity] = StepLayouts.SizeActivity(view)),
                (panels[ProfilePanel.Photo] = PhotoLayouts.Invitation(view)),
                (panels[ProfilePanel.Preview] = PhotoLayouts.Preview(view)),
                (panels[ProfilePanel.Uploading] = PhotoLayouts.Uploading()),
                (panels[ProfilePanel.Removal] = Removal(view)),
                (panels[ProfilePanel.SignOut] = AnimatedPanel.Modal("Sign out", ConfirmCard.SignOut(view))),
                (panels[ProfilePanel.About] = AnimatedPanel.Modal("About", view.aboutBox = new(view))),
                (view.panelBlocker = new Shade("Removing") { Active = false, Children = { new Spinner(Palette.White, 120) } }),
                (view.panelHiddenBlocker = new("Blocker") { Anchor = Anchor.Fill, BlocksInput = true, Active = false }),
                view.loadingWaiterView.Node,
            },
        };
    }

    private static AnimatedPanel Removal(RegisterCatView view)
    {
        var card = new ConfirmCard("REMOVE CAT", "", view.OnRemoveCatOK, view.OnRemoveCatNo);
        (view.removeCatView.Prompt, view.removeCatView.imgCat) = (card.Question, card.Illustration);
        return AnimatedPanel.Modal("Removal", card).With(view.removeCatView);
    }
}
