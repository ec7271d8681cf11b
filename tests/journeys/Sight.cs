using Pondpaw.App.Gameplay;

namespace Pondpaw.Tests.Journeys;

/// <summary>What somebody in front of the window can see.</summary>
internal static class Sight
{
    /// <summary>From the back to the front. Hidden panels are not entered, which makes it cheap enough to ask all the time.</summary>
    public static List<Widget> ShownWidgets(this GameRun run)
    {
        List<Widget> shown = [];
        Collect(AppManager.instance.Node);
        return shown;

        void Collect(Node parent)
        {
            foreach (Widget widget in parent.Children.OfType<Widget>().Where(widget => widget.IsShown))
            {
                shown.Add(widget);
                Collect(widget);
            }
        }
    }

    /// <summary>The controls that a tap on their middle would work, without scrolling.</summary>
    public static IEnumerable<Control> ControlsInView(this GameRun run) =>
        run.ShownWidgets().OfType<Control>().Where(control =>
            control.Enabled && run.World.Input.HitTest(control.ScreenCenter)?.IsWithin(control) == true);

    public static bool IsPlaying(this GameRun run) => run.World.Scenes.Current.FindBelow<Game>() is { paused: false };

    /// <summary>The names from the screen down to a node.</summary>
    public static string Path(this Node node) =>
        node.Parent is null or UiCanvas ? node.Name : node.Name is "" or "Body" ? node.Parent.Path() : $"{node.Parent.Path()}/{node.Name}";

    /// <summary>For a failure's message.</summary>
    public static string Describe(this GameRun run) =>
        $"On {run.World.Scenes.CurrentName}. Controls: {string.Join(", ", run.Controls)}. Texts: {string.Join(" | ", run.Texts)}";
}
