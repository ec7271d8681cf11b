using Pondpaw.App.Services;

namespace Pondpaw.App.Screens;

// The bullet lines: a list in layout A, and in layout B one at a time, in step with the video.
public sealed partial class FunMembershipView
{
    private const float SlideSeconds = 0.5f;
    private const float EntryDrop = -57.6f;

    // The video's three scenes begin at these times.
    private static readonly float[] SceneStarts = [0, 4, 12];

    /// <summary>One object for each line, kept from showing to showing.</summary>
    public readonly List<BulletLine> bulletList = [];

    public Widget screenABulletGroup = null!, screenBBulletGroup = null!;

    /// <summary>The first line of each layout, hidden until it is used.</summary>
    public BulletLine screenATemplate = null!, screenBTemplate = null!;

    private Routine? rotation;
    private int lineCount;

    private static float CanvasWidth => GUIMain.instance.canvasWidth;

    public static void MoveToLeftScreen(Widget line) => Slide(line, line.AnchoredPosition, new(-CanvasWidth, 0));

    public static void MoveFromRightScreen(Widget line) => Slide(line, new(CanvasWidth, EntryDrop), Vector2.Zero);

    public void PopulateBulletList(bool isScreenA)
    {
        IReadOnlyList<string> texts = RemoteConfig.Instance.Values.signupBullets;
        lineCount = texts.Count;
        if (bulletList.Count == 0)
            bulletList.Add(isScreenA ? screenATemplate : screenBTemplate);
        while (bulletList.Count < lineCount)
            bulletList.Add(new());

        foreach ((int index, BulletLine line) in bulletList.Index())
        {
            (isScreenA ? screenABulletGroup : screenBBulletGroup).Add(line).CancelTweens();
            (line.Active, line.Text, line.AnchoredPosition) = (index < lineCount, texts.ElementAtOrDefault(index) ?? "", Vector2.Zero);
        }

        rotation?.Stop();
        if (!isScreenA && lineCount > 0)
            rotation = StartRoutine(BulletListScreenB());
    }

    public void RepositionBulletScreenB() => bulletList.ForEach(line => line.AnchoredPosition = new(CanvasWidth, 0));

    private static void Slide(Widget line, Vector2 from, Vector2 to)
    {
        line.CancelTweens();
        line.AnchoredPosition = from;
        line.MoveTo(new(to, 0), SlideSeconds).Eased(Ease.OutCubic);
    }

    private IEnumerable<Wait> BulletListScreenB()
    {
        RepositionBulletScreenB();
        for (BulletLine? shown = null; ;)
        {
            yield return Wait.PhysicsStep;
            BulletLine due = bulletList[LineAt(videoPlayer.Time)];
            if (due == shown)
                continue;

            if (shown is not null)
                MoveToLeftScreen(shown);
            MoveFromRightScreen(shown = due);
        }
    }

    // Up to three lines go with the video's scenes; more share its length evenly.
    private int LineAt(float time)
    {
        int line = lineCount - 1;
        while (time < (lineCount <= SceneStarts.Length ? SceneStarts[line] : line * videoPlayer.Length / lineCount))
            line--;
        return line;
    }
}
