using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Plays a run's sound, mixed on the device's own thread so that a long frame never starves it. Silent with no device.
/// </summary>
public sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioOutput> output;

    public Speaker(AudioOutput audio)
    {
        output = new(audio);

        // Asked for a sound card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed,
                GCHandle<AudioOutput>.ToIntPtr(output));

        if (stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>Off at first. While off, sounds wait where they are.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (value != field && stream is not null)
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        var samples = stackalloc float[AudioOutput.SamplesPerMix];
        for (; bytesWanted > 0; bytesWanted -= AudioOutput.SamplesPerMix * sizeof(float))
        {
            GCHandle<AudioOutput>.FromIntPtr(handle).Target.Mix(new(samples, AudioOutput.SamplesPerMix));
            SDL_PutAudioStreamData(stream, (nint)samples, AudioOutput.SamplesPerMix * sizeof(float));
        }
    }
}
