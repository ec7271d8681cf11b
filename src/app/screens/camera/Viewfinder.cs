namespace Pondpaw.App.Screens;

/// <summary>The card with the camera's live picture and its shutter. It owns the camera, and goes after its one outcome.</summary>
public sealed class Viewfinder : Component
{
    private const float HealthCheckSeconds = 0.25f;
    private const float ClosingSeconds = 0.6f;

    private readonly LivePicture live = new() { Height = 432 };
    private readonly Label starting = new("Waiting for the camera…", TextStyles.OnWater);
    private readonly ICameraFeed feed;
    private readonly Action<Texture?> onClosed;
    private readonly Action onFailed;
    private readonly Button shutter;

    private Viewfinder(ICameraFeed feed, Action<Texture?> onClosed, Action onFailed)
    {
        (this.feed, this.onClosed, this.onFailed) = (feed, onClosed, onFailed);
        shutter = new PrimaryButton("SNAP", Shoot) { Icon = Icons.Camera, Enabled = false };
        live.Add(starting);
    }

    /// <param name="onClosed">Gets the frame, which is good during the call, or none when the owner gave up.</param>
    /// <param name="onFailed">Runs instead when the camera stops working.</param>
    public static Viewfinder Open(Widget screen, ICameraFeed feed, Action<Texture?> onClosed, Action onFailed)
    {
        var finder = new Viewfinder(feed, onClosed, onFailed);
        var card = new Card("SAY TUNA!") { OnClose = finder.Cancel, Content = { finder.live, finder.shutter } };
        AnimatedPanel panel = screen.Add(AnimatedPanel.Modal("Viewfinder", card).With(finder));

        // Until it is gone it keeps a second tap on the shutter from what lies behind.
        panel.BlocksInput = true;
        panel.Open();
        return finder;
    }

    protected override void OnCreate() => Every(HealthCheckSeconds, CheckHealth);

    protected override void OnFrame()
    {
        if (feed.TakeFrame() is not { } frame)
            return;

        live.Show(frame);
        if (starting.Active)
            (starting.Active, shutter.Enabled) = (false, true);
    }

    protected override void OnDestroy() => feed.Dispose();

    private void Shoot()
    {
        Close();
        onClosed(live.Frame);
    }

    private void Cancel()
    {
        Close();
        onClosed(null);
    }

    private void CheckHealth()
    {
        if (!feed.HasFailed)
            return;

        Close();
        onFailed();
    }

    private void Close()
    {
        Enabled = false;
        CancelCalls();
        Node.Get<TalAnimPanel>().Close();
        After(ClosingSeconds, Node.Destroy);
    }
}
