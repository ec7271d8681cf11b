using SkiaSharp;

namespace Pondpaw.Engine.UI;

/// <summary>A button that shows one of its options and opens a list of them all over everything else.</summary>
public abstract class DropDown(string name) : Button(name)
{
    private Widget? popup;

    public IReadOnlyList<string> Options
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>The index of the chosen option; -1 for none.</summary>
    public int Value
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The chosen option; none when <see cref="Value"/> points at none.</summary>
    public string? SelectedText => Options.ElementAtOrDefault(Value);

    /// <summary>Raised with the index that the user picked.</summary>
    public Signal<int> Picked { get; } = new();

    public bool IsOpen => popup is not null;

    public void Close()
    {
        if (popup is null)
            return;

        popup.Interactable = false;
        popup.Destroy();
        popup = null;
        Restyle();
    }

    /// <summary>Builds the open list. Each of its entries calls <see cref="Pick"/>.</summary>
    protected abstract Widget BuildList();

    protected void Pick(int index)
    {
        bool byKeyboard = popup is not null && World.Current.Input.Focus.Current?.IsWithin(popup) == true;
        Close();
        Value = index;
        Picked.Raise(index);
        if (byKeyboard)
            Focus();
    }

    protected override void Activate()
    {
        // Two fingers that come up in one frame click twice, and a second list would leave the first open for good.
        if (IsOpen)
            return;

        base.Activate();
        Widget list = BuildList();
        popup = GetAbove<UiCanvas>().Add(new Widget($"{Name} list")
        {
            Anchor = Anchor.Fill,
            Components = { new Dismissal(this), new EveryFrame(() => Follow(list)) },
            BlocksInput = true,
            Children = { list },
        });
        Follow(list);
        Restyle();
    }

    protected override void OnDestroy() => popup?.Destroy();

    // The list hangs under the button, or stands on it where the window has no room below.
    private void Follow(Widget list)
    {
        if (!TakesInput)
            Close();

        const float Gap = 6;
        SKRect button = SKMatrix.CreateScale(1 / UiCanvas.Density, 1 / UiCanvas.Density).MapRect(PixelBounds);
        (list.Anchor, list.Width) = (Anchor.TopLeft, button.Width);
        float height = list.PreferredHeight(button.Width);
        float top = button.Bottom + Gap + height <= UiCanvas.Extent.Y ? button.Bottom + Gap : Math.Max(0, button.Top - Gap - height);
        list.AnchoredPosition = new(button.Left, -top);
    }

    private sealed class Dismissal(DropDown owner) : Component, IClickable
    {
        public void OnClick(Pointer pointer) => owner.Close();
    }
}
