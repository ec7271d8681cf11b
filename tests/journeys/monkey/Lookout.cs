/*
 * Looks at the running game at regular intervals and keeps a clock for each kind of trouble it
 * finds. Look asks Troubles what is wrong now, adds the time since the last look to the clocks of
 * troubles still there, and throws when one passes its limit. A trouble that is absent from one
 * look starts again from zero. The caller has to advance the game and call Look at the agreed
 * interval, as no time is measured here.
 */
using Pondpaw.App.Controls;
using Pondpaw.App.Gameplay;
using Pondpaw.App.Services;
using static Pondpaw.App.Core.AppManager;

namespace Pondpaw.Tests.Journeys;

/// <summary>Knows the states that the game may pass through but must not stay in, and fails the run when one lasts.</summary>
internal sealed class Lookout(GameRun run)
{
    /// <summary>
    /// Look adds this many frames of time per call, so calling it at another interval would falsify
    /// the limits.
    /// </summary>
    public const int FramesBetweenLooks = 15;

    /// <summary>
    /// Seconds by the text of the trouble. A text that changes, say with another card's path,
    /// counts as a new trouble.
    /// </summary>
    private Dictionary<string, double> lasted = [];

    /// <summary>The screens and cards that have been in view.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>
    /// Resets the clocks but keeps Seen, which gathers over the whole run.
    /// </summary>
    public void StartOver() => lasted.Clear();

    public void Look()
    {
        Widget[] shown = [.. run.ShownWidgets()];
        Seen.Add(run.World.Scenes.CurrentName);
        Seen.UnionWith(shown.OfType<Card>().Select(card => card.Path()));

        // Waiting for an answer is no dead end, so the clocks stand still while answers are held back.
        double passed = run.HoldsAnswers ? 0 : FramesBetweenLooks * Driver.FrameSeconds;
        // Filled from the troubles of this look alone, which is how the clock of one that has
        // passed is dropped.
        Dictionary<string, double> lasting = [];
        foreach ((string trouble, double limit) in Troubles(shown))
        {
            if ((lasting[trouble] = lasted.GetValueOrDefault(trouble) + passed) > limit)
                throw new DriverException($"For {limit} s {trouble}.");
        }

        lasted = lasting;
    }

    /// <summary>The pairs of cards that overlap with no shade between them.</summary>
    private static IEnumerable<(Card Under, Card Over)> Stacked(Widget[] shown) =>
        from under in shown.OfType<Card>()
        from over in shown.SkipWhile(widget => widget != under).Skip(1).TakeWhile(widget => widget is not Shade).OfType<Card>()
        where under.PixelBounds.IntersectsWith(over.PixelBounds)
        select (under, over);

    /// <summary>
    /// Yields each present trouble with the seconds it may last. A limit of 0 fails at the first
    /// look that adds time.
    /// </summary>
    private IEnumerable<(string Trouble, double Seconds)> Troubles(Widget[] shown)
    {
        string scene = run.World.Scenes.CurrentName;
        // Notifications are left out, since a control on one of them is no way on.
        if (!run.ControlsInView().Any(control => control.FindAbove<PopNotificationView>() is null))
            yield return ("no control can be reached", 15);
        if (shown.OfType<WaitingSign>().FirstOrDefault() is { } sign)
            yield return ($"{sign.Path()} is shown", 15);
        foreach ((Card under, Card over) in Stacked(shown))
            yield return ($"{over.Path()} lies on {under.Path()}", 3);
        if (scene is nameof(AppState.Menu) or nameof(AppState.Game) or nameof(AppState.RegisterCat)
            && !AuthManager.Instance.IsUserSignedIn())
            yield return ($"nobody is signed in on {scene}", 3);
        // Names given by Pathfinder are the ones checked, because it gives each just once. Other
        // names may repeat.
        if (GameData.Instance.cats.CountBy(cat => cat.Name ?? "").Any(name =>
            name.Value > 1 && name.Key.StartsWith($"{Pathfinder.CatName} ", StringComparison.Ordinal)))
            yield return ("a cat is listed twice", 0);
        if (scene != instance.currentAppState.ToString())
            yield return ($"the router is at {instance.currentAppState} but the scene is {scene}", 3);
        if (run.Host.TextInput is not null && !shown.Any(widget => widget is InputField { IsFocused: true }))
            yield return ("the keyboard is up with no field to type in", 3);
        if (run.World.Scenes.Current.FindBelow<Game>() is not { } game)
            yield break;

        // A card or shade and a paused game belong together. The two checks below catch either one
        // without the other.
        bool covered = shown.Any(widget => widget is Card or Shade);
        if (!covered && (game.paused || MyUtils.isMenuActive))
            yield return ("the pond is in view but takes no touch", 8);
        if (covered && !game.paused)
            yield return ("the game runs behind a panel", 3);
    }
}
