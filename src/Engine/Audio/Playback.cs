namespace Lumeric.Engine.Audio;

/// <summary>Which global volume a playback follows, and which stop ends it.</summary>
internal enum Channel
{
    OneShot,
    LoopingSound,
    Music,
}

/// <summary>
/// One playing of a clip. It keeps its own position and fade on unscaled time, so that the game sees the same whatever
/// the output does.
/// </summary>
internal sealed class Playback(AudioClip clip, Channel channel, float fadeSeconds)
{
    private IVoice? voice;
    private float fade = fadeSeconds > 0 ? 0 : 1;
    private bool isFadingOut;

    public Channel Channel => channel;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public float Position { get; private set; }

    public bool HasEnded { get; private set; }

    public void Start(IAudioOutput output, float channelVolume) => voice = output.Start(clip, Loop, Gain(channelVolume));

    /// <summary>Hands the current settings to the output.</summary>
    public void Apply(float channelVolume, bool isHeld)
    {
        if (voice is null) return;
        voice.Volume = Gain(channelVolume);
        voice.Pitch = Pitch;
        voice.Loop = Loop;
        voice.IsPaused = IsPaused || isHeld;
    }

    public void Advance(float seconds)
    {
        if (HasEnded || IsPaused) return;

        Position += seconds * Pitch;
        if (Loop && clip.Length > 0) Position %= clip.Length;

        // The voice is left to end by itself: an output that started late would otherwise lose the clip's tail.
        else if (Position >= clip.Length) HasEnded = true;

        if (fadeSeconds > 0) fade = Scalar.MoveTowards(fade, isFadingOut ? 0 : 1, seconds / fadeSeconds);
        if (isFadingOut && fade == 0) Stop();
    }

    public void Seek(float seconds)
    {
        Position = Math.Clamp(seconds, 0, clip.Length);
        voice?.Seek(Position);
    }

    /// <summary>Fades out as slowly as it faded in.</summary>
    public void FadeOut()
    {
        isFadingOut = true;
        if (IsPaused || fadeSeconds <= 0) Stop();
    }

    public void Stop()
    {
        HasEnded = true;
        voice?.Stop();
    }

    private float Gain(float channelVolume) => Volume * fade * channelVolume;
}
