/*
 * Build creates one OnBoardingView, fills its panels by number and sets them between a back shade
 * and a spinner. The private methods make the cards around the pickers, and their buttons call the
 * view or set its next panel. Labels that name the cat start empty, because the model arrives
 * after the layout is built: OpenView and Prepare fill them in.
 */
using Pondpaw.App.Art;
using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Screens;

/// <summary>Builds the onboarding. Its pickers are in <see cref="PickerLayouts"/>.</summary>
public static class OnBoardingLayout
{
    public static Widget Build()
    {
        // The cards bind to this view's methods and fill its fields, so it comes first.
        var view = new OnBoardingView();
        view.panels[OnBoardingPanel.Welcome] = AnimatedPanel.Popping("Welcome", Welcome(view));
        // Choice pops in at the start, leaves to the left and comes back from the left. The return
        // is an alternate under ChoiceComesBack, the number that the view's Enter uses.
        view.panels[OnBoardingPanel.Choice] = new("Choice", Choice(view).With(
            Motion.PopIn(), Motion.OutToLeft(), Motion.InFromLeft().AsAlternate(OnBoardingPanel.ChoiceComesBack)));
        view.panels[OnBoardingPanel.PickForMe] = new("Pick for me", PickForMe(view).With(Motion.InFromRight(), Motion.PopOut()));
        view.panels[OnBoardingPanel.Type] = PickerLayouts.Type(view);
        view.panels[OnBoardingPanel.Style] = PickerLayouts.Style(view);
        view.panels[OnBoardingPanel.Color] = PickerLayouts.Color(view);
        view.panels[OnBoardingPanel.Speed] = PickerLayouts.Speed(view);
        view.panels[OnBoardingPanel.Final] = AnimatedPanel.Popping("Final", Final(view));
        // Comes after the panels, whose values are added here as children. The spinner stays
        // hidden until the screen starts a request.
        return new Widget
        {
            Components = { view },
            Children =
            {
                (view.panelBackShade = AnimatedPanel.Shading("Back shade")),
                view.panels.Values,
                (view.spinner = new Spinner(Palette.White) { Active = false }),
            },
        };
    }

    private static Card Welcome(OnBoardingView view) => new("WELCOME")
    {
        Content =
        {
            new Picture(CatArt.Portrait()) { Width = 130 },
            new Label("Let’s set the pond up for your cat.", TextStyles.Strong),
            new PrimaryButton("OK", () => view.SetState(OnBoardingPanel.Choice)),
        },
    };

    /// <summary>
    /// Back leaves for the home screen with nothing saved. Each button only sets the next panel;
    /// whether the owner chooses the fish is recorded later, on entering Type or by OnGotIt.
    /// </summary>
    private static Card Choice(OnBoardingView view) => new("FIRST DIP")
    {
        Width = Card.RoomyWidth,
        OnBack = view.GoHome,
        Content =
        {
            (view.choiceText = new("", TextStyles.Heading) { MaxLines = 2 }),
            new Row
            {
                Spacing = 18,
                Margin = new(Top: 4),
                Children =
                {
                    Way(
                        CreatureArt.Thumbnail(CreatureType.Koi, 1, PickerLayouts.Orange),
                        "You choose the creature, its looks and its speed.",
                        new SecondaryButton("I’LL CHOOSE", () => view.SetState(OnBoardingPanel.Type))),
                    Way(
                        CreatureArt.Thumbnail(CreatureType.Koi, OnBoardingModel.GamesPick.Style, CreatureColor.Mixed),
                        "We try things out until we find a favorite.",
                        new PrimaryButton("PICK FOR ME", () => view.SetState(OnBoardingPanel.PickForMe))),
                },
            },
        },
    };

    // The picture invites a tap as much as the button does, so it answers one.
    private static Column Way(Sprite sprite, string text, PillButton button)
    {
        (button.Height, button.Label.Style) = (66, TextStyles.Button);
        var picture = new SlowPicture(sprite) { Anchor = Anchor.Fill, Margin = 8, Background = GameScreenArt.Pool };
        // Both columns get the same fixed heights, 196 + 10 + 56 + 10 + 66 = 338, so their
        // pictures and buttons line up even when one text is longer. The tile takes over the
        // button's action, which must therefore be set already.
        return new()
        {
            Grow = 1,
            Spacing = 10,
            Children =
            {
                new Tile(text, button.Clicked) { Height = 196, Children = { picture } },
                new Label(text, TextStyles.Body with { Size = 18 }) { Height = 56 },
                button,
            },
        };
    }

    /// <summary>
    /// Shows the game's own pick, which does not depend on the model. The text is written by
    /// Prepare each time the panel is entered, with the cat's name in it.
    /// </summary>
    private static Card PickForMe(OnBoardingView view) => new("LEAVE IT TO US")
    {
        OnBack = () => view.SetState(OnBoardingPanel.Choice),
        Content =
        {
            new SwimLane(() => OnBoardingModel.GamesPick) { Height = 170 },
            (view.panel2Text = new("", TextStyles.Strong with { Size = 22 }) { MaxLines = 5, Margin = Insets.Symmetric(0, 8) }),
            new PrimaryButton("GOT IT", view.OnGotIt),
        },
    };

    /// <summary>
    /// The lane is given a function, not a pick, because setModel replaces the view's model after
    /// this card is built and the owner's picks change later still. Back depends on how the owner
    /// got here, so BackFromFinal decides. START closes the panels for 1.5 seconds before
    /// eFinishBoarding is raised.
    /// </summary>
    private static Card Final(OnBoardingView view) => new("PLAY TIME")
    {
        OnBack = view.BackFromFinal,
        Content =
        {
            new SwimLane(() => view.model.Pick) { Height = 170 },
            (view.finalText = new("", TextStyles.Heading) { MaxLines = 2 }),
            new Label("Put the screen where paws can reach it, and stay close by to cheer.", TextStyles.Body)
            {
                Margin = new(20, -8, 20, 4),
            },
            new ClubInvitation(view, "Crabs, shrimp and endless play", view.OnPremium),
            new PrimaryButton("START", view.FinishChoose),
        },
    };
}
