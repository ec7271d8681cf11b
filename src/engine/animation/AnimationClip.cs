namespace Pondpaw.Engine;

/// <summary>One state of an <see cref="Animator"/>.</summary>
public sealed class AnimationClip(string name, float duration)
{
    public string Name => name;

    public float Duration => duration;

    public bool Loops { get; init; }

    /// <summary>Poses what the clip moves for a time in seconds. Art that reads the animator itself needs none.</summary>
    public Action<float>? Pose { get; init; }

    /// <summary>The event on the clip's first frame.</summary>
    public Action? Started { get; init; }

    /// <summary>The event on the clip's last frame, once per pass.</summary>
    public Action? Ended { get; init; }

    /// <summary>The clip that follows one that does not loop. Without one, the last frame stays.</summary>
    public string? Next { get; init; }
}
