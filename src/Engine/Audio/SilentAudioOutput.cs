namespace Lumeric.Engine.Audio;

/// <summary>An output that makes no sound and remembers what it was asked to play.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    /// <summary>Keeps a long headless run from growing.</summary>
    private const int HistoryLength = 256;

    private readonly List<SilentVoice> voices = [];

    /// <summary>The most recent voices, oldest first.</summary>
    public IReadOnlyList<SilentVoice> Voices => voices;

    public IVoice Start(AudioClip clip, bool loop, float volume)
    {
        if (voices.Count == HistoryLength) voices.RemoveAt(0);
        voices.Add(new SilentVoice(clip) { Loop = loop, Volume = volume });
        return voices[^1];
    }
}

/// <summary>What a <see cref="SilentAudioOutput"/> was last told about one voice.</summary>
public sealed class SilentVoice(AudioClip clip) : IVoice
{
    public AudioClip Clip => clip;

    public float Volume { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Whether it was stopped, as opposed to playing or having run to its end.</summary>
    public bool IsStopped { get; private set; }

    public float LastSeek { get; private set; }

    public void Seek(float seconds) => LastSeek = seconds;

    public void Stop() => IsStopped = true;
}
