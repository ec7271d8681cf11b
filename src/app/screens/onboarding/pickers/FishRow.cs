namespace Pondpaw.App.Screens;

/// <summary>One option in a picker.</summary>
public sealed class FishRow : Component
{
    /// <summary>Raised with the picker's kind, the option and whether it is locked.</summary>
    public readonly Signal<int, int, bool> eOnselect = new();

    public Widget imgBackground = null!, imgLock = null!;
    public Picture imgIcon = null!;
    public Label txName = null!;
    public OnBoardingModel model = null!;
    public int obtype;
    public int index;

    /// <summary>True for an option that is for members, whether or not it is open to this owner.</summary>
    public bool premium_item;
    public bool locked = true;

    public void Select() => eOnselect.Raise(obtype, index, locked);

    public void SetLock(bool value) => imgLock.Active = locked = value;

    /// <summary>Shows or hides the highlight.</summary>
    public void Activate(bool value) => imgBackground.Active = value;

    protected override void OnActivate() => Node.LocalScale = Vector3.One;

    protected override void OnFirstFrame() => Activate(false);
}
