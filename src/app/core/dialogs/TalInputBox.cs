namespace Pondpaw.App.Core;

/// <summary>Swaps the pictures around an input field as it gets and loses the keyboard.</summary>
public sealed class TalInputBox : Component
{
    public required Picture Icon { get; init; }

    public Picture? TextBackground { get; init; }

    public Sprite? IconActive { get; init; }

    public Sprite? IconInactive { get; init; }

    public Sprite? TextActive { get; init; }

    public Sprite? TextInActive { get; init; }

    protected override void OnCreate() => Listen(Node.Get<Control>().FocusChanged, Show);

    private void Show(bool selected)
    {
        Icon.Sprite = selected ? IconActive : IconInactive;
        TextBackground?.Sprite = selected ? TextActive : TextInActive;
    }
}
