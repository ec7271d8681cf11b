using System.Runtime.InteropServices;

namespace Pondpaw.Engine;

/// <summary>
/// Sums what is playing. The host pulls samples from it, on any thread; with no audio device nothing is ever synthesised.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 24;
    private const float FadeOutPerSample = 1f / (SampleRate / 50);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Queue<AudioClip> preloads = [];

    /// <summary>Raised on the main thread for each clip that starts.</summary>
    public Signal<AudioClip> Started { get; } = new();

    /// <summary>Has the clips worked out in the background, one after another, as soon as sound is being pulled.</summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        lock (gate)
        {
            foreach (AudioClip clip in clips)
                preloads.Enqueue(clip);
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            while (preloads.TryPeek(out AudioClip? clip) && clip.IsReady)
                preloads.Dequeue();
            if (preloads.TryPeek(out AudioClip? next))
                next.PrepareInBackground();

            foreach (ref Voice voice in CollectionsMarshal.AsSpan(voices))
                Mix(ref voice, output);
            voices.RemoveAll(static voice => voice.Gain <= 0);
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal void Start(AudioSource source, AudioClip clip, bool isOwnClip)
    {
        lock (gate)
        {
            if (voices.Count >= MostVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static voice => !voice.IsOwnClip)));
            voices.Add(new() { Source = source, Clip = clip, IsOwnClip = isOwnClip, Loops = isOwnClip && source.Loop, Gain = 1 });
        }

        Started.Raise(clip);
    }

    internal bool IsPlayingOwnClip(AudioSource source)
    {
        lock (gate)
            return voices.Exists(voice => voice.Source == source && voice.IsOwnClip);
    }

    internal void StopOwnClip(AudioSource source)
    {
        lock (gate)
        {
            foreach (ref Voice voice in CollectionsMarshal.AsSpan(voices))
            {
                if (voice.Source == source && voice.IsOwnClip)
                    (voice.IsOwnClip, voice.IsFading) = (false, true);
            }
        }
    }

    private static void Mix(ref Voice voice, Span<float> output)
    {
        if (!voice.Clip.IsReady)
        {
            voice.Clip.PrepareInBackground();
            return;
        }

        float[] samples = voice.Clip.Samples;
        float volume = voice.Source.Volume;
        for (int i = 0; i < output.Length && voice.Gain > 0; i++)
        {
            output[i] += samples[voice.Position] * volume * voice.Gain;
            if (voice.IsFading)
                voice.Gain -= FadeOutPerSample;
            if (++voice.Position == samples.Length)
                (voice.Position, voice.Gain) = (0, voice.Loops ? voice.Gain : 0);
        }
    }

    // Many sounds at once are rounded off towards full scale instead of being clipped at it.
    private static float Limit(float sample)
    {
        const float Knee = 0.8f;
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }

    private struct Voice
    {
        public AudioSource Source;
        public AudioClip Clip;
        public bool IsOwnClip, Loops, IsFading;
        public int Position;
        public float Gain;
    }
}
