/*
 * SetState leads to ChangePanel, which sends the old panel out, prepares the new one and brings it
 * in. Steps back use alternate animations, so the pickers seem to lie side by side. Prepare relies
 * on prevPanel still naming the panel being left.
 */
using static Pondpaw.App.Screens.OnBoardingPanel;

namespace Pondpaw.App.Screens;

// The way from one panel to the next.
public sealed partial class OnBoardingView
{
    protected override void ChangePanel(int from, int to)
    {
        // Numbers past Final have no panel here. StraightToGame is 9 and Final is 7, so such a
        // state changes nothing on screen.
        if (to > Final)
            return;

        Exit(from, to);
        Enter(to, from);
        // A picker slides in right under the finger that left the last one.
        HoldInput(panels[to]);
    }

    /// <summary>
    /// From Style back to Type, Style leaves with LeaveBackwards and Enter brings Type in with
    /// ComeBack. Steps forward use the ordinary close and open.
    /// </summary>
    private void Exit(int from, int to)
    {
        if ((from, to) is (OnBoardingPanel.Type, Choice) or (Style, OnBoardingPanel.Type) or (Color, Style) or (Speed, Color))
            Panel(from).Alter(LeaveBackwards);
        else
            currentPanel?.Close();
    }

    private void Enter(int state, int from)
    {
        TalAnimPanel panel = Panel(state);
        // Done on each entry, since the membership may have changed since the panel was last
        // shown.
        RefreshPremiumButtons();
        Prepare(state);
        // Choice opens normally when nothing came before it, as at the start.
        if (state == Choice && from != NoPanel)
            panel.Alter(ChoiceComesBack);
        else if ((state, from) is (OnBoardingPanel.Type, Style) or (Style, Color) or (Color, not Style) or (Speed, Final))
            panel.Alter(ComeBack);
        else
            panel.Open();
    }

    private void Prepare(int state)
    {
        switch (state)
        {
            case PickForMe:
                panel2Text.Text = $"Fish will change size, speed\nand color until we find\nsomething {model.CatName} likes.";
                break;
            case OnBoardingPanel.Type:
                fishTypeView.RefreshPremiumIcon(FishSelectView.TypeKind, model.PremiumUser);
                // Entering the first picker counts as choosing; OnGotIt takes it back.
                model.UserChooseFish = true;
                break;
            case Style:
                fishStyleView.RefreshPremiumIcon(FishSelectView.StyleKind, model.PremiumUser);
                // The icons depend on the creature, so they are redrawn when coming from its
                // picker. Coming back from Color, they still fit.
                if (prevPanel == OnBoardingPanel.Type)
                    fishStyleView.switchIcon(FishSelectView.StyleKind, model.SelectedStyle, model.SelectedType);
                fishStyleView.RefreshPremiumStyleRow(model.SelectedType);
                break;
            case Color when prevPanel == Style:
                fishColorView.switchIcon(FishSelectView.ColorKind, model.SelectedStyle, model.SelectedType);
                break;
        }
    }
}
