/*
 * Opens the default playback device on a background task and lets SDL pull samples out of the
 * mixer. Open hands SDL a handle to the mixer, and SDL passes it back to Feed with each request
 * for more sound. Dispose runs in the opposite order: it waits for Open, destroys the stream, and
 * frees the handle last, because Feed reaches the mixer through it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pondpaw.Desktop;

/// <summary>Plays a mixer on the default audio device. Without a device the game runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesPerBlock = 1024;

    private readonly Task opening;
    private GCHandle<Mixer> mixer;
    private SDL_AudioStream* stream;

    /// <summary>Returns at once: reaching a sound server can take longer than all the rest of the start.</summary>
    public AudioOutput(Mixer mixer)
    {
        this.mixer = new(mixer);
        opening = Task.Factory.StartNew(Open, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public void Dispose()
    {
        // Open sets the stream on its own thread; without the wait, a stream that appears later
        // would be left open.
        opening.Wait();
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* block = stackalloc float[SamplesPerBlock];
        // A request for 10,000 bytes is 2,500 samples, rendered as blocks of 1024, 1024 and 452.
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= SamplesPerBlock)
        {
            int count = Math.Min(left, SamplesPerBlock);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    private void Open()
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));

        // The stream is null when either the subsystem or the device failed, so both end in the
        // one warning.
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            Log.Info($"Sound plays through {SDL_GetCurrentAudioDriver()}.");
        else
            Log.Warning($"There is no audio device, so the game runs silent ({SDL_GetError()}).");
    }
}
