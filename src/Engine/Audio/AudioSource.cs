namespace Lumeric.Engine.Audio;

/// <summary>
/// Where the <see cref="SoundManager"/> plays a clip, and the handle on the loop or music that it started there. Switching
/// the source off or destroying it ends that loop; one-shots ring out, and persistent music plays on.
/// </summary>
public sealed class AudioSource : Component
{
    private Playback? playback;
    private float volumeScale = 1;
    private bool isPersistent;

    /// <summary>What the next loop or music plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            playback?.Volume = field * volumeScale;
        }
    } = 1;

    /// <summary>The playback speed.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = MathF.Max(value, 0);
            playback?.Pitch = field;
        }
    } = 1;

    /// <summary>Switch this off to let the current loop run to the end of its clip.</summary>
    public bool Loop
    {
        get => playback?.Loop ?? false;
        set => playback?.Loop = value;
    }

    /// <summary>The position in the clip, in seconds.</summary>
    public float Time
    {
        get => playback is { HasEnded: false } ? playback.Position : 0;
        set => playback?.Seek(value);
    }

    public bool IsPlaying => playback is { HasEnded: false, IsPaused: false };

    public void Pause() => playback?.IsPaused = true;

    /// <summary>Goes on after a pause, or starts over when the clip has run to its end.</summary>
    public void Play()
    {
        if (playback is { HasEnded: true }) Begin(playback.Channel, volumeScale, fadeSeconds: 0, isPersistent, playback.Loop);
        else playback?.IsPaused = false;
    }

    protected override void OnDisable()
    {
        if (!isPersistent) End();
    }

    // A paused application may run no frame in which the manager would notice.
    protected override void OnPause(bool isPaused) => SoundManager.Current.Apply();

    internal void Begin(Channel channel, float scale, float fadeSeconds, bool persist, bool loop = true)
    {
        End();
        if (Clip is null) return;

        volumeScale = scale;
        isPersistent = persist;
        playback = new Playback(Clip, channel, fadeSeconds) { Volume = Volume * scale, Pitch = Pitch, Loop = loop };
        SoundManager.Current.Start(playback);
    }

    /// <summary>Music fades out on its own, so the source is free at once.</summary>
    internal void End()
    {
        if (playback?.Channel == Channel.Music) playback.FadeOut();
        else playback?.Stop();
        playback = null;
    }
}
