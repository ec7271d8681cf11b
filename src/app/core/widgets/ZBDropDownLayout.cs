/*
 * Assembles the breed picker and wires its parts together. The picker comes first because the
 * field's button calls back into it, and its remaining parts must be set before its first frame,
 * which uses them.
 */
namespace Pondpaw.App.Core;

public static class ZBDropDownLayout
{
    /// <summary>Builds a breed picker. Its <see cref="Component.Node"/> goes where it is to show.</summary>
    public static ZBDropDown Build()
    {
        var picker = new ZBDropDown
        {
            itemTemplate = Item,
            content = new Column { Spacing = 4 },
            obPool = new Widget("Pool") { Active = false },
        };
        var field = new TextField("Breed") { Placeholder = "Type a breed" };
        var input = new ZBDropDownInput
        {
            image = field.AddButton("Show breeds", Icons.Down, picker.DropButtonClicked).Icon,
            onImage = Icons.Pencil,
            offImage = Icons.Down,
        };
        // Focus swaps the icon here; the picker itself listens to the same signal to open the
        // list.
        input.eSelectHandler.Add(input.SetImage);
        field.Changed.Add(picker.FilterDropdown);
        picker.inputField = field.With(input);
        picker.scrollView = new ScrollList((Widget)picker.content) { Height = 300 };
        return new Column("Breed picker") { Spacing = 8, Children = { field, picker.scrollView, picker.obPool } }.Attach(picker);
    }

    /// <summary>
    /// Left blank, as the picker fills in the name and the label's text for each breed, so a label
    /// must stay below the tile.
    /// </summary>
    private static Tile Item() =>
        new("") { Children = { new Label("", TextStyles.Strong) { Anchor = Anchor.Left, Margin = new(Left: 16) } } };
}
