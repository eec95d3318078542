using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Audio;

/// <summary>Plays one-shots, looping sounds and music under the two global volumes.</summary>
public sealed class SoundManager : IDisposable
{
    private readonly Runtime runtime = Runtime.Current;
    private readonly List<Playback> playbacks = [];
    private bool isPaused;

    public SoundManager() => runtime.Loop.Add(FramePhase.BeforeDraw, Update);

    public static SoundManager Current => Runtime.Current.System<SoundManager>();

    /// <summary>A factor on every one-shot and looping sound.</summary>
    public float SoundVolume { get; set => field = Scalar.Clamp01(value); } = 1;

    public float MusicVolume { get; set => field = Scalar.Clamp01(value); } = 1;

    private bool IsHeld => isPaused || runtime.IsPaused;

    /// <summary>Plays the clip at the source's volume and pitch, over whatever the source is playing already.</summary>
    public void PlayOneShot(AudioSource source, AudioClip clip) =>
        Start(new Playback(clip, Channel.OneShot, fadeSeconds: 0) { Volume = source.Volume, Pitch = source.Pitch });

    public void PlayLoopingSound(AudioSource source, float volumeScale, float fadeSeconds) =>
        source.Begin(Channel.LoopingSound, volumeScale, fadeSeconds, persist: false);

    /// <param name="persist">Keeps the music playing when its source goes with its scene.</param>
    public void PlayLoopingMusic(AudioSource source, float volumeScale, float fadeSeconds, bool persist) =>
        source.Begin(Channel.Music, volumeScale, fadeSeconds, persist);

    /// <summary>Fades the music out as slowly as it faded in. The source can be used again at once.</summary>
    public void StopLoopingMusic(AudioSource source) => source.End();

    public void StopAllLoopingSounds() => StopAll(Channel.LoopingSound);

    public void StopAllOneShotSounds() => StopAll(Channel.OneShot);

    /// <summary>Holds everything, including what starts before <see cref="ResumeAll"/>. Pauses are not counted.</summary>
    public void PauseAll()
    {
        isPaused = true;
        foreach (var playback in playbacks) playback.IsPaused = true;
        Apply();
    }

    /// <summary>Also resumes sources that were paused one by one.</summary>
    public void ResumeAll()
    {
        isPaused = false;
        foreach (var playback in playbacks) playback.IsPaused = false;
        Apply();
    }

    public void Dispose() => playbacks.ForEach(playback => playback.Stop());

    internal void Start(Playback playback)
    {
        playbacks.Add(playback);
        playback.Start(runtime.Host.Audio, VolumeOf(playback));
        playback.Apply(VolumeOf(playback), IsHeld);
    }

    internal void Apply()
    {
        foreach (var playback in playbacks) playback.Apply(VolumeOf(playback), IsHeld);
    }

    private void Update()
    {
        if (!IsHeld)
        {
            foreach (var playback in playbacks) playback.Advance(Time.UnscaledDeltaTime);
        }

        // Also to those that have just ended: a voice that never heard of the end of its loop would play for ever.
        Apply();
        playbacks.RemoveAll(static playback => playback.HasEnded);
    }

    private void StopAll(Channel channel)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Channel == channel) playback.Stop();
        }
    }

    private float VolumeOf(Playback playback) => playback.Channel == Channel.Music ? MusicVolume : SoundVolume;
}
