/*
 * Offers the creatures and, unless the pick needs a membership that the owner lacks, stores it and
 * moves on to the styles.
 */
using Pondpaw.App.Gameplay;

namespace Pondpaw.App.Screens;

/// <summary>Picks the creature. Crabs and shrimp are for members.</summary>
public sealed class FishTypeView : FishSelectView
{
    public override void OpenView()
    {
        base.OpenView();
        CreateRows(model.type, TypeKind, 0, CreatureType.Koi, model.type_premium);
    }

    public override void OnSelect(int obtype, int index, bool locks)
    {
        // The two owner kinds form one pattern, so a free creature passes for everyone. A
        // promotional owner is stopped here, though not in FishStyleView.
        if (model.type_premium[index] && model.PremiumUser is OnBoardingModel.NonMember or OnBoardingModel.Promotional)
        {
            PremiumItemClicked();
        }
        else
        {
            Log.Info("unlocked");
            model.SelectedType = index;
            view.SetState(OnBoardingPanel.Style);
        }

        base.OnSelect(obtype, index, locks);
    }

    /// <summary>Picks without going on to the next panel.</summary>
    public void SelectType(int obtype, int index, bool locks)
    {
        // Membership is not checked on this path.
        base.OnSelect(obtype, index, locks);
        model.SelectedType = index;
    }
}
