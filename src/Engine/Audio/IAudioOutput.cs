namespace Lumeric.Engine.Audio;

/// <summary>The host's loudspeaker. It and its voices are called on the main thread only.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the clip from its start. A voice that does not loop ends by itself.</summary>
    IVoice Start(AudioClip clip, bool loop, float volume);
}

/// <summary>One playing of a clip. Changing a voice that has ended does nothing.</summary>
public interface IVoice
{
    /// <summary>A linear gain. Fades change it once a frame, so an output should smooth the steps.</summary>
    float Volume { get; set; }

    /// <summary>The playback speed; 1 at first, and never negative.</summary>
    float Pitch { get; set; }

    bool Loop { get; set; }

    bool IsPaused { get; set; }

    void Seek(float seconds);

    void Stop();
}
