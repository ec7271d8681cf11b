/*
 * Offers the colours of the style and creature picked before, none of them locked, and stores the
 * choice.
 */
namespace Pondpaw.App.Screens;

/// <summary>Picks the creature's colour.</summary>
public sealed class FishColorView : FishSelectView
{
    public override void OpenView()
    {
        base.OpenView();
        CreateRows(model.colors, ColorKind, model.SelectedStyle, model.SelectedType);
    }

    public override void OnSelect(int obtype, int index, bool locks)
    {
        SelectColor(obtype, index, locks);
        view.SetState(OnBoardingPanel.Speed);
    }

    /// <summary>Picks without going on to the next panel.</summary>
    public void SelectColor(int obtype, int index, bool locks)
    {
        // The pick is raised before it is stored, so a listener called here still reads the old
        // colour.
        base.OnSelect(obtype, index, locks);
        model.SelectedColor = index;
    }
}
