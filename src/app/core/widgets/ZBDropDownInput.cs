namespace Pondpaw.App.Core;

/// <summary>The input part of a <see cref="ZBDropDown"/>: it reports its field's focus and swaps a picture.</summary>
public sealed class ZBDropDownInput : Component
{
    /// <summary>Raised with 1 when the field is selected and with 0 when it is deselected.</summary>
    public readonly Signal<int> eSelectHandler = new();

    public required Picture image { get; init; }

    public Sprite? onImage { get; init; }

    public Sprite? offImage { get; init; }

    public void SetImage(int imageid) => image.Sprite = imageid != 0 ? onImage : offImage;

    protected override void OnFirstFrame()
    {
        SetImage(0);
        Listen(Node.Get<Control>().FocusChanged, selected => eSelectHandler.Raise(selected ? 1 : 0));
    }
}
