namespace Pondpaw.App.Gameplay;

/// <summary>The round options as five grids, which keep the index that was clicked last. Rows of text buttons took their place.</summary>
public sealed class MiscSettingsComponent : MenuSettingsComponent
{
    public required MenuScrollComponent size, speed, movement, fishNumber, catCall;

    private readonly Dictionary<string, int> picks = [];

    private (string Key, MenuScrollComponent Grid)[] Grids =>
        [("size", size), ("speed", speed), ("movement", movement), ("numFish", fishNumber), ("catCall", catCall)];

    public override Dictionary<string, int> GetSettingsValue() =>
        Grids.ToDictionary(entry => entry.Key, entry => picks.GetValueOrDefault(entry.Key));

    protected override void OnFirstFrame()
    {
        foreach ((string key, MenuScrollComponent grid) in Grids)
            Listen(grid.eOnClick, button => picks[key] = button.Index);
    }
}
