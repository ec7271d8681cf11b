namespace Pondpaw.App.Gameplay;

/// <summary>One of the ten things that the owner can set, so that the menus can treat them all alike.</summary>
/// <param name="Code">The option's number in the events of the settings panel, and its place in <see cref="All"/>.</param>
/// <param name="SettingName">Its name in a change record.</param>
/// <param name="Premium">The table that marks its members-only values, if it has any.</param>
public sealed record GameOption(
    int Code,
    string SettingName,
    string Caption,
    Func<GameModel, string[]> Names,
    Func<GameModel, int> Read,
    Action<GameModel, int> Write,
    Func<GameModel, bool[]>? Premium = null)
{
    public static readonly GameOption Type =
        new(0, "fish_type", "Creature", m => m.type, m => m.SelectedType, (m, v) => m.SelectedType = v, m => m.type_premium);

    public static readonly GameOption Style =
        new(1, "fish_style", "Style", m => m.style, m => m.SelectedStyle, (m, v) => m.SelectedStyle = v, m => m.style_premium);

    public static readonly GameOption Color =
        new(2, "fish_color", "Color", m => m.colors, m => m.SelectedColor, (m, v) => m.SelectedColor = v);

    public static readonly GameOption Size = new(3, "fish_size", "Size", m => m.size, m => m.SelectedSize, (m, v) => m.SelectedSize = v);

    public static readonly GameOption Speed =
        new(4, "fish_speed", "Speed", m => m.speed, m => m.SelectedSpeed, (m, v) => m.SelectedSpeed = v);

    public static readonly GameOption NumFish =
        new(5, "num_fish_available", "How many", m => m.numFish, m => m.SelectedNumFish, (m, v) => m.SelectedNumFish = v);

    public static readonly GameOption Movement =
        new(6, "fish_movement", "Movement", m => m.movement, m => m.SelectedMovement, (m, v) => m.SelectedMovement = v);

    public static readonly GameOption PondStyle =
        new(7, "pond_style", "Pond style", m => m.pondStyle, m => m.SelectedPondStyle, (m, v) => m.SelectedPondStyle = v);

    public static readonly GameOption PondColor =
        new(8, "pond_color", "Pond color", m => m.pondColor, m => m.SelectedPondColor, (m, v) => m.SelectedPondColor = v);

    public static readonly GameOption CatCall =
        new(9, "cat_call", "Cat call", m => m.catCall, m => m.SelectedCatCall, (m, v) => m.SelectedCatCall = v);

    public static readonly IReadOnlyList<GameOption> All =
        [Type, Style, Color, Size, Speed, NumFish, Movement, PondStyle, PondColor, CatCall];

    // The options of each tab, in the order in which they are applied and reported.
    public static readonly IReadOnlyList<GameOption> OfFish = [Type, Color, Style];
    public static readonly IReadOnlyList<GameOption> OfPond = [PondStyle, PondColor];
    public static readonly IReadOnlyList<GameOption> OfRound = [Size, Speed, Movement, NumFish, CatCall];

    /// <summary>True when the value is for members and the model's owner is none.</summary>
    public bool IsLocked(GameModel model, int value) => !model.user.IsMember && Premium?.Invoke(model)[value] == true;
}
