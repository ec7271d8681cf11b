using System.Collections.Concurrent;
using SkiaSharp;

namespace Pondpaw.App.DevScenes;

/// <summary>Shows the latest lines of the log, from the moment it is built.</summary>
internal sealed class LogPanel : Widget
{
    private const int LinesKept = 200;

    // A scene may log a whole web page, which only the console needs to have in full.
    private const int LongestLine = 400;

    private static readonly TextStyle LineStyle = new(FontWeight.Regular, 16, Palette.TealPale);

    // Any thread may log.
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> arrived = [];
    private readonly ScrollList list = new(new Column { Spacing = 2 }) { Anchor = Anchor.Fill };
    private readonly Label emptyNote = new("The log appears here and on the console.", LineStyle) { Alpha = 0.6f };

    public LogPanel()
        : base("Log")
    {
        (Background, Padding, BlocksInput) = (Surfaces.Box(Palette.Deep.Faded(0.88f), 22), new(20, 12, 12, 12), true);
        Children.Add([list, emptyNote]);
        Attach(new EveryFrame(ShowArrived));
        Log.Written += OnWritten;
    }

    protected override void OnDestroy() => Log.Written -= OnWritten;

    private static SKColor ColorOf(LogLevel level) => level switch
    {
        LogLevel.Error => Palette.Orange,
        LogLevel.Warning => Palette.Gold,
        _ => LineStyle.Color,
    };

    private void OnWritten(LogLevel level, string line) =>
        arrived.Enqueue((level, line.Length > LongestLine ? line[..LongestLine] + "…" : line));

    private void ShowArrived()
    {
        while (arrived.TryDequeue(out (LogLevel Level, string Text) line))
        {
            list.Content.Add(new Label(line.Text, LineStyle) { Alignment = 0, MaxLines = 4, Color = ColorOf(line.Level) });
            if (list.Content.Children.Count > LinesKept)
                list.Content.Children[0].DestroyNow();
            (emptyNote.Active, list.Scroll) = (false, float.MaxValue);
        }
    }
}
