/*
 * Assembles the widget tree of the profile screen around a single RegisterCatView. Build creates
 * the view, stores its panels by their ProfilePanel number, and returns a root that carries the
 * view as a component. The builders also fill the widget fields of the sub views, so the view
 * cannot be opened before Build is done. The model is not set here and has to come through
 * setModel.
 */
namespace Pondpaw.App.Screens;

/// <summary>Builds the profile screen.</summary>
public static class RegisterCatLayout
{
    public static Widget Build()
    {
        var view = new RegisterCatView { loadingWaiterView = DialogLayouts.LoadingWaiter("Saving…") };
        view.panels[ProfilePanel.Welcome] = WelcomeLayout.Build(view);
        view.panels[ProfilePanel.Name] = StepLayouts.NameGender(view);
        view.panels[ProfilePanel.Birth] = StepLayouts.Birth(view);
        view.panels[ProfilePanel.Adoption] = StepLayouts.Adoption(view);
        view.panels[ProfilePanel.Breed] = StepLayouts.Breed(view);
        view.panels[ProfilePanel.SizeActivity] = StepLayouts.SizeActivity(view);
        view.panels[ProfilePanel.Photo] = PhotoLayouts.Invitation(view);
        view.panels[ProfilePanel.Preview] = PhotoLayouts.Preview(view);
        view.panels[ProfilePanel.Uploading] = PhotoLayouts.Uploading();
        view.panels[ProfilePanel.Removal] = Removal(view);
        view.panels[ProfilePanel.SignOut] = AnimatedPanel.Modal("Sign out", ConfirmCard.SignOut(view));
        view.panels[ProfilePanel.About] = AnimatedPanel.Modal("About", new AboutBox(view));
        // The panels must be complete by now, because their values become children here. The
        // blockers follow the panels so as to lie over them, and the loading card comes last.
        return new Widget
        {
            Components = { view },
            Children =
            {
                (view.txVersion = new VersionLabel()),
                (view.panelBackShade = AnimatedPanel.Shading("Back shade")),
                view.panels.Values,
                (view.panelBlocker = new Shade("Removing") { Active = false, Children = { new Spinner(Palette.White, 120) } }),
                (view.panelHiddenBlocker = new("Blocker") { Anchor = Anchor.Fill, BlocksInput = true, Active = false }),
                view.loadingWaiterView.Node,
            },
        };
    }

    private static AnimatedPanel Removal(RegisterCatView view)
    {
        // The question starts empty because RemoveCatView.OpenView writes it, with the cat's name,
        // when the screen opens.
        var card = new ConfirmCard("REMOVE CAT", "", view.OnRemoveCatOK, view.OnRemoveCatNo);
        (view.removeCatView.Prompt, view.removeCatView.imgCat) = (card.Question, card.Illustration);
        return AnimatedPanel.Modal("Removal", card).With(view.removeCatView);
    }
}
