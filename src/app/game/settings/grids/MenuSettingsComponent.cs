namespace Pondpaw.App.Gameplay;

/// <summary>Fills the grids of one settings tab and keeps what was picked in them.</summary>
public class MenuSettingsComponent : Component
{
    /// <summary>The picks, by the names of the model's tables.</summary>
    public virtual Dictionary<string, int>? GetSettingsValue() => null;
}
