/*
 * Each setter hands its backing field, the matching field of Stored and its name table to Select,
 * which checks the index, writes both fields and raises eChanged. The setters reach the cat
 * through Stored, so cat must be set before one runs; the getters read only the backing fields.
 * Create feeds the stored values back through these setters, which replaces an out-of-range one in
 * both places.
 */
namespace Pondpaw.App.Gameplay;

// Setting a selection writes it through to the cat's settings in memory, so the two never differ.
public sealed partial class GameModel
{
    private int _selectedColor;
    private int _selectedSpeed = 1;
    private int _selectedMovement = 1;
    private int _selectedSize = 1;
    private int _selectedNumFish = 5;
    private int _selectedStyle = 1;
    private int _selectedType = 1;
    private int _selectedPondStyle = 1;
    private int _selectedPondColor = 1;
    private int _selectedCatCall = 1;

    public int SelectedColor
    {
        get => _selectedColor;
        set => Select(ref _selectedColor, ref Stored.color, value, colors, fallback: 0);
    }

    public int SelectedSpeed
    {
        get => _selectedSpeed;
        set => Select(ref _selectedSpeed, ref Stored.speed, value, speed, fallback: 1);
    }

    public int SelectedMovement
    {
        get => _selectedMovement;
        set => Select(ref _selectedMovement, ref Stored.movement, value, movement, fallback: 1);
    }

    public int SelectedSize
    {
        get => _selectedSize;
        set => Select(ref _selectedSize, ref Stored.size, value, size, fallback: 1);
    }

    public int SelectedNumFish
    {
        get => _selectedNumFish;
        // The fallback is an index, not a count: 5 picks the entry "6".
        set => Select(ref _selectedNumFish, ref Stored.numFish, value, numFish, fallback: 5);
    }

    public int SelectedStyle
    {
        get => _selectedStyle;
        set => Select(ref _selectedStyle, ref Stored.style, value, style, fallback: 1);
    }

    public int SelectedType
    {
        get => _selectedType;
        // Type falls back to 0 because type_premium marks 1 as members only.
        set => Select(ref _selectedType, ref Stored.type, value, type, fallback: 0);
    }

    public int SelectedPondStyle
    {
        get => _selectedPondStyle;
        set => Select(ref _selectedPondStyle, ref Stored.pondStyle, value, pondStyle, fallback: 1);
    }

    public int SelectedPondColor
    {
        get => _selectedPondColor;
        set => Select(ref _selectedPondColor, ref Stored.pondColor, value, pondColor, fallback: 1);
    }

    public int SelectedCatCall
    {
        get => _selectedCatCall;
        set => Select(ref _selectedCatCall, ref Stored.catCall, value, catCall, fallback: 1);
    }

    /// <param name="fallback">An option open to everyone, taken when the value is not in the table, as a stored one may be.</param>
    private void Select(ref int selection, ref int stored, int value, string[] table, int fallback)
    {
        // With the three sizes, 2 is kept, while 3 or -1 becomes 1 in both fields.
        selection = stored = value >= 0 && value < table.Length ? value : fallback;
        // Raised even when the value stays the same, and only after both fields hold it.
        eChanged.Raise();
    }
}
