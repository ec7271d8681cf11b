namespace Pondpaw.App.Gameplay;

/// <summary>
/// The game's options by name, the current cat's selections among them, and the results of the running game. A
/// selection is an index into its table; the names are also what analytics receives.
/// </summary>
public sealed partial class GameModel
{
    public readonly string[] colors = ["Gray", "Yellow", "Blue", "Red", "Orange", "Purple", "Mixed"];
    public readonly string[] speed = ["Slow", "Medium", "Fast", "Faster", "Fastest"];
    public readonly string[] movement = ["Straight", "Zig-zag", "Circular", "Dart"];
    public readonly string[] size = ["Large", "X-Large", "Jumbo"];
    public readonly string[] numFish = ["1", "2", "3", "4", "5", "6", "7", "8", "9"];
    public readonly string[] style = ["Classic", "Realistic", "Cartoon", "Glowing", "Fancy", "Trail", "Flashy"];
    public readonly string[] type = ["Fish", "Crab", "Shrimp"];
    public readonly string[] pondStyle = ["Border", "No Border"];
    public readonly string[] pondColor = ["Blue", "Green", "SolidBlue", "SolidGreen", "SolidBlack", "SolidWhite", "GradBlue", "GradGreen"];
    public readonly string[] catCall = ["Bird 1", "Bird 2", "Meow 1", "Meow 2"];

    // True marks an option that only a member may use.
    public readonly bool[] style_premium = [false, false, true, true, true, true, true];
    public readonly bool[] type_premium = [false, true, true];

    /// <summary>Raised after each selection that is set.</summary>
    public readonly Signal eChanged = new();

    /// <summary>The cat that plays; there is none before <see cref="Create"/>.</summary>
    public Cat cat = null!;

    /// <summary>The cat's owner; there is none before <see cref="Create"/>.</summary>
    public User user = null!;

    public int Score;

    /// <summary>The round being played; after the game, the last one played.</summary>
    public int NumRound;
    public int FishCaught;
    public string? currentSharePageURL;

    private GameSetting Stored => cat.gameSettings ??= GameSetting.Unset(cat.catId);

    /// <summary>Takes the current cat and its owner, and the selections from the cat's settings.</summary>
    public void Create()
    {
        cat = GameData.Instance.currentCat;
        user = GameData.Instance.user;

        GameSetting stored = Stored;
        SelectedStyle = stored.style;
        SelectedColor = stored.color;
        SelectedSpeed = stored.speed;
        SelectedMovement = stored.movement;
        SelectedSize = stored.size;
        SelectedNumFish = stored.numFish;
        SelectedType = stored.type;
        SelectedPondStyle = stored.pondStyle;
        SelectedPondColor = stored.pondColor;
        SelectedCatCall = stored.catCall;
    }
}
