namespace Pondpaw.App.Core;

/// <summary>A strip of tabs. A strip that only picks a value, and switches nothing itself, has no panels.</summary>
public sealed class TabControl : Component
{
    public readonly Signal<int> eTabClicked = new();

    public List<Node> TabPanels { get; } = [];

    /// <summary>In the order of the panels.</summary>
    public List<TabControlHead> TabHeads { get; } = [];

    /// <summary>Selects a tab, a locked one like any other: the lock is only a picture.</summary>
    public void TabClicked(int tab)
    {
        SoundManager.instance.Play(SoundManager.SoundType.TapButton);
        Select(tab);
    }

    /// <summary>The same without the tap sound, for a screen that sets its strips up.</summary>
    public void Select(int tab)
    {
        for (int index = 0; index < TabHeads.Count; index++)
            TabHeads[index].SetHighlight(index == tab);
        for (int index = 0; index < TabPanels.Count; index++)
            TabPanels[index].Active = index == tab;
        eTabClicked.Raise(tab);
    }

    public void SetLocked(int index, bool locked) => TabHeads[index].SetLocked(locked);

    protected override void OnFirstFrame()
    {
        foreach ((int index, TabControlHead head) in TabHeads.Index())
        {
            head.id = index;
            Listen(head.eTabClicked, TabClicked);
        }
    }
}
