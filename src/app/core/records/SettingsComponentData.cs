namespace Pondpaw.App.Core;

/// <summary>One entry of a grid in the in-game settings.</summary>
public sealed class SettingsComponentData
{
    public string DisplayName = "";
    public Sprite? Sprite;

    /// <summary>For members only.</summary>
    public bool Lock;
}
