namespace Pondpaw.App.Core;

/// <summary>
/// An animation that brings the widget it is on into view or takes it away. When one starts, those that go the other
/// way give up, so a panel always ends as the last one left it; and a panel that is on its way out takes no input.
/// </summary>
/// <param name="shows">True for a kind that ends with the panel in view.</param>
public abstract class TalAnim(bool shows) : Component, ITalAnim
{
    public bool IsOpeningAnimation;

    /// <summary>An alternate animation is left out of opening and closing, and started by its number.</summary>
    public bool IsAlternateAnimation;
    public int alternate;

    /// <summary>Seconds from <see cref="StartAnimation"/> to the first step.</summary>
    public float startTime;

    /// <summary>Raised when the animation has played to its end, by all kinds but three of the slides.</summary>
    public readonly Signal EndAnimation = new();

    private Tween? tween;
    private bool isInitialized;
    private bool isLatest;

    /// <summary>Part of <see cref="ITalAnim"/>; listeners use <see cref="EndAnimation"/>.</summary>
    public Signal eEndAnimation { get; } = new();

    /// <summary>True while a swipe runs.</summary>
    public bool isAnimating { get; protected set; }

    /// <summary>True when this would take away a panel that is away already, which would only make it flash.</summary>
    internal bool IsRedundant => !Shows && (Siblings.FirstOrDefault(other => other.isLatest) is { } latest
        ? !latest.Shows
        : Siblings.Any(other => other.IsOpeningAnimation));

    protected Widget rtPanel => (Widget)Node;

    /// <summary>The panel's place as it was laid out.</summary>
    protected Vector3 originalPosition { get; private set; }

    private bool Shows => shows;

    private IEnumerable<TalAnim> Siblings => Node.Components.OfType<TalAnim>();

    public virtual void StartAnimation()
    {
        Initialize();
        bool turnsRound = Siblings.Any(other => other.isLatest && other.Shows != Shows);
        foreach (TalAnim other in Siblings)
        {
            if (other == this || other.Shows != Shows)
                other.GiveUp();
            other.isLatest = other == this;
        }

        if (turnsRound && Shows)
            (rtPanel.LocalPosition, rtPanel.LocalScale) = (originalPosition, Vector3.One);
        rtPanel.Interactable = Shows;
        Begin();
    }

    protected static void PlayPop() => SoundManager.instance.Play(SoundManager.SoundType.WindowPop);

    protected override void OnCreate() => Initialize();

    /// <summary>Runs once, when the panel is created. A panel that is still to be opened is invisible.</summary>
    protected virtual void Prepare()
    {
        if (IsOpeningAnimation)
            rtPanel.Alpha = 0;
    }

    protected abstract void Begin();

    /// <summary>Makes a tween the current step, the one that is cancelled when the animation gives up.</summary>
    protected Tween Step(Tween next) => tween = next;

    // All the animations of a panel take its place before any of them moves it.
    private void Initialize()
    {
        TalAnim[] fresh = [.. Siblings.Where(other => !other.isInitialized)];
        foreach (TalAnim other in fresh)
            (other.isInitialized, other.originalPosition) = (true, Node.LocalPosition);
        foreach (TalAnim other in fresh)
            other.Prepare();
    }

    private void GiveUp()
    {
        CancelCalls();
        tween?.Cancel();
        isAnimating = false;
    }
}
