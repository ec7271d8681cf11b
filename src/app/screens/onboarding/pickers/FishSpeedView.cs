namespace Pondpaw.App.Screens;

/// <summary>Picks the creature's speed, from the gentler ones that suit a first game.</summary>
public sealed class FishSpeedView : FishSelectView
{
    public const int SpeedsOffered = 3;

    public override void OpenView()
    {
        base.OpenView();
        CreateRows(model.speed.Take(SpeedsOffered), SpeedKind, 0, model.SelectedType);
    }

    public override void OnSelect(int obtype, int index, bool locks)
    {
        base.OnSelect(obtype, index, locks);
        model.SelectedSpeed = index;
        view.SetState(OnBoardingPanel.Final);
    }
}
