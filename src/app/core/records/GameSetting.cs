namespace Pondpaw.App.Core;

/// <summary>A cat's game settings: an index into each of the game's option tables, or <see cref="NotSet"/>.</summary>
[Serializable]
public sealed class GameSetting
{
    public const int NotSet = -1;

    public int catId;
    public int color;
    public int speed;
    public int movement;
    public int size;
    public int numFish;
    public int style;
    public int type;
    public int pondStyle;
    public int pondColor;
    public int catCall;

    public bool HasNeverPlayed => color == NotSet && speed == NotSet && movement == NotSet;

    /// <summary>The settings of a cat that has none stored.</summary>
    public static GameSetting Unset(int catId) => new()
    {
        catId = catId,
        color = NotSet,
        speed = NotSet,
        movement = NotSet,
        size = NotSet,
        numFish = NotSet,
        style = NotSet,
        type = NotSet,
        pondStyle = NotSet,
        pondColor = NotSet,
        catCall = NotSet,
    };
}
