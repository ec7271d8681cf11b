namespace Pondpaw.App.Core;

/// <summary>Makes the button it is on a tab of a <see cref="TabControl"/>.</summary>
public sealed class TabControlHead : Component
{
    public readonly Signal<int> eTabClicked = new();

    public int id;

    /// <summary>What shows while the tab is selected, while it is not, and while it is locked. Any of them may be missing.</summary>
    public Node? goActive, goInactive, lockedThumbnail;

    public void SetHighlight(bool on)
    {
        goActive?.Active = on;
        goInactive?.Active = !on;
    }

    public void SetLocked(bool locked) => lockedThumbnail?.Active = locked;

    protected override void OnFirstFrame() => Node.Get<Button>().Clicked += () => eTabClicked.Raise(id);
}
