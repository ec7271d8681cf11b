namespace Pondpaw.App.Core;

/// <summary>A <see cref="GameSetting"/> as the REST service carries it: decimal texts, empty where not set.</summary>
public sealed class GameSettingString
{
    public int catId;
    public string? color;
    public string? speed;
    public string? movement;
    public string? size;
    public string? numFish;
    public string? style;
    public string? type;
    public string? pondStyle;
    public string? pondColor;
    public string? catCall;
}
