/*
 * Offers the styles of the selected creature, and either stores the pick and moves on to the
 * colours or, for a non-member's pick of a members' style, raises the premium signal.
 */
namespace Pondpaw.App.Screens;

/// <summary>Picks the creature's style. Most are for members.</summary>
public sealed class FishStyleView : FishSelectView
{
    public override void OpenView()
    {
        base.OpenView();
        CreateRows(model.style, StyleKind, 0, model.SelectedType, model.style_premium);
    }

    public override void OnSelect(int obtype, int index, bool locks)
    {
        if (model.style_premium[index] && model.PremiumUser == OnBoardingModel.NonMember)
        {
            PremiumItemClicked();
        }
        else
        {
            model.SelectedStyle = index;
            view.SetState(OnBoardingPanel.Color);
        }

        // A refused style is raised and highlighted too.
        base.OnSelect(obtype, index, locks);
    }
}
