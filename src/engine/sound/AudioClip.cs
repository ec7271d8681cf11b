namespace Pondpaw.Engine;

/// <summary>A mono sound at <see cref="Mixer.SampleRate"/>, worked out when it is first needed.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    private readonly Lazy<float[]> samples = new(synthesise);
    private Task? preparing;

    public string Name => name;

    /// <summary>Blocks until the samples are there.</summary>
    public float[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    internal void PrepareInBackground() => preparing ??= Task.Run(() => Samples);
}
