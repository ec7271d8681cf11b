namespace Pondpaw.Engine;

/// <summary>
/// A small state machine of clips, steered by flags and triggers. Each activation starts it over on its first clip,
/// and each deactivation clears its flags and triggers.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> raised = [];
    private bool announced;
    private bool finished;

    public List<AnimationClip> Clips { get; } = [];

    public List<Transition> Transitions { get; } = [];

    /// <summary>A factor on time; 0 stops the playback.</summary>
    public float Speed { get; set; } = 1;

    public AnimationClip Clip
    {
        get => field ?? Clips[0];
        private set;
    }

    /// <summary>Seconds into <see cref="Clip"/>.</summary>
    public float Time { get; private set; }

    /// <summary>Seconds played since the activation, across clips: a phase for motion that must not jump.</summary>
    public float TotalTime { get; private set; }

    public bool GetFlag(string name) => raised.Contains(name);

    public void SetFlag(string name, bool value) => _ = value ? raised.Add(name) : raised.Remove(name);

    /// <summary>Raises a flag that the transition it starts clears again.</summary>
    public void SetTrigger(string name) => raised.Add(name);

    protected override void OnActivate()
    {
        TotalTime = 0;
        Enter(Clips[0].Name);
    }

    protected override void OnDeactivate() => raised.Clear();

    protected override void OnAnimate()
    {
        FollowTransitions();
        if (!announced)
        {
            announced = true;
            Clip.Started?.Invoke();
        }

        float delta = World.Time.Delta * Speed;
        TotalTime += delta;
        if (!finished)
            Play(Clip, delta);
    }

    private void Play(AnimationClip clip, float delta)
    {
        Time += delta;
        bool atEnd = Time + GameTime.Tolerance >= clip.Duration;
        if (atEnd)
            Time = clip.Loops ? Math.Max(0, Time - clip.Duration) : clip.Duration;
        clip.Pose?.Invoke(Time);
        if (!atEnd)
            return;

        finished = !clip.Loops;
        if (finished && clip.Next is { } next)
            Enter(next);
        clip.Ended?.Invoke();
    }

    private void FollowTransitions()
    {
        foreach (Transition way in Transitions)
        {
            if ((way.From is not null && way.From != Clip.Name) || GetFlag(way.Parameter) != way.Value)
                continue;

            if (way.IsTrigger)
                raised.Remove(way.Parameter);
            Enter(way.To);
            return;
        }
    }

    private void Enter(string name)
    {
        int index = 0;
        while (Clips[index].Name != name)
            index++;
        (Clip, Time, announced, finished) = (Clips[index], 0, false, false);
        Clip.Pose?.Invoke(0);
    }
}
