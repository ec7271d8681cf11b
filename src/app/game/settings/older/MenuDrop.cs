/*
 * Steps the model's options directly, with no separate apply. The step methods only write to the
 * model; the labels follow through eChanged, which ShowSelections listens to. The values
 * dictionary, the menu, the frame rate label and the skip button must be set before OnCreate runs.
 */
using static Pondpaw.App.Analytics.TrackingManager;

namespace Pondpaw.App.Gameplay;

/// <summary>The first settings menu: a drop-down that steps through each option's values, and shows the frame rate.</summary>
public sealed class MenuDrop : Component
{
    private const float CountingSeconds = 0.5f;

    public readonly Signal eSkipButton = new();

    /// <summary>The label that shows each option's selection.</summary>
    public readonly Dictionary<GameOption, Label> values = [];

    public required GameModel model;
    public Widget menu = null!;
    public Label txFps = null!;
    public SkipRoundButton skipRoundButton = null!;

    private int frames;

    public void Toggle()
    {
        // Set on closing as well as on opening.
        MyUtils.pointerOverObject = true;
        MyUtils.isMenuActive = menu.Active = !menu.Active;
        if (!menu.Active)
            return;

        LogEvent(SCREENVIEWED, [SCREEN_SETTINGS]);
        LogEvent(SETTING_CHANGED);
    }

    /// <summary>
    /// Stops at the first value, as StepUp stops at the last; only Cycle wraps, so with 3 values it
    /// goes from 2 to 0.
    /// </summary>
    public void StepDown(GameOption option) => option.Write(model, Math.Max(option.Read(model) - 1, 0));

    public void StepUp(GameOption option) => option.Write(model, Math.Min(option.Read(model) + 1, option.Names(model).Length - 1));

    /// <summary>Steps up, and from the last value round to the first.</summary>
    public void Cycle(GameOption option) => option.Write(model, (option.Read(model) + 1) % option.Names(model).Length);

    protected override void OnCreate()
    {
        Listen(skipRoundButton.eStartSkipRound, eSkipButton.Raise);
        Listen(model.eChanged, ShowSelections);
        // Fills the labels once by hand, since eChanged only tells of later changes.
        ShowSelections();
        Every(CountingSeconds, ShowFrameRate);
    }

    protected override void OnFrame() => frames++;

    private void ShowSelections()
    {
        foreach ((GameOption option, Label label) in values)
            label.Text = option.Names(model)[option.Read(model)];
    }

    /// <summary>
    /// Counts over half a second, so 30 frames read as 60 fps. The text is worked out before the
    /// count returns to 0.
    /// </summary>
    private void ShowFrameRate() => (txFps.Text, frames) = ($"{(int)(frames / CountingSeconds)} fps", 0);
}
