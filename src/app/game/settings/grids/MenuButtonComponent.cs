namespace Pondpaw.App.Gameplay;

/// <summary>One cell of a thumbnail grid. A locked one can be picked like any other.</summary>
public sealed class MenuButtonComponent : Component
{
    public readonly Signal<MenuButtonComponent> OnClick = new();

    // Any of the parts may be missing.
    public Picture? thumbnail;
    public Label? displayText;
    public Widget? lockedImage, activeThumbnail, inactiveThumbnail;

    public bool Locked { get; private set; }

    public int Index { get; private set; }

    public void Initialize(int index, Sprite? sprite, bool locked, string displayText)
    {
        Index = index;
        thumbnail?.Sprite = sprite;
        this.displayText?.Text = displayText;
        Deselect();
        SetLocked(locked);
    }

    public void Select() => ShowSelected(true);

    public void Deselect() => ShowSelected(false);

    public void SetLocked(bool locked)
    {
        Locked = locked;
        lockedImage?.Active = locked;
    }

    public void ButtonClick() => OnClick.Raise(this);

    private void ShowSelected(bool selected)
    {
        activeThumbnail?.Active = selected;
        inactiveThumbnail?.Active = !selected;
    }
}
