/*
 * Opens the default playback device through SDL, which pulls mono float samples from a mixer. The
 * constructor hands SDL a handle to that mixer as the callback's user data, and Feed turns it back
 * into the mixer to fill the stream. The game starts voices on the same mixer through Output.
 * Dispose has to end the callbacks before it frees the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lumeric.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Lumeric.Desktop.Audio;

/// <summary>Feeds a <see cref="Mixer"/> to the default audio device.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer = new(new Mixer());

    public Speaker()
    {
        // With no sound card ALSA fills the terminal with complaints, and only a sound server could still play.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var handle = GCHandle<Mixer>.ToIntPtr(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);

        Output = stream == null ? new SilentAudioOutput() : mixer.Target;
        // SDL opens the device paused, so without this call nothing would be heard.
        SetPaused(false);
    }

    /// <summary>Silent when there is no device.</summary>
    public IAudioOutput Output { get; }

    public bool HasDevice => stream != null;

    public void SetPaused(bool paused)
    {
        if (!HasDevice) return;

        if (paused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream also closes its device, so Feed no longer runs when the handle it
        // reads is freed below.
        if (HasDevice) SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A request for 4800 bytes is 1200 samples, mixed as 512, 512 and 176; missing then drops
        // to -336, which ends the loop.
        for (var missing = bytesNeeded / sizeof(float); missing > 0; missing -= ChunkSamples)
        {
            var count = Math.Min(missing, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
