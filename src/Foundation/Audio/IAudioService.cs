using Lumeric.Engine.Audio;

namespace Lumeric.Foundation.Audio;

/// <summary>Plays sounds and music by asset key. A play returns at once; the sound starts when its clip has loaded.</summary>
public interface IAudioService
{
    /// <summary>Plays the clip once on the caller's own source.</summary>
    void PlaySound(string name, AudioSource sender);

    /// <summary>
    /// The volume and the fade apply to loops only, and <paramref name="isAverage"/> has no effect. A loop plays until
    /// <see cref="StopAllSound"/> or the end of its scene.
    /// </summary>
    void PlaySound(string name, bool isLoop = false, float volumeScale = 1, float fadeSeconds = 1, bool isAverage = false);

    /// <summary>Leaves the music playing.</summary>
    void StopAllSound();

    void StopAll();

    /// <summary>Replaces the music. It ends with its scene unless it persists; <paramref name="random"/> has no effect.</summary>
    void PlayPlayList(string musicName, bool random = false, float volumeScale = 1, float fadeSeconds = 1, bool persist = false);

    /// <inheritdoc cref="PlayPlayList(string, bool, float, float, bool)"/>
    void PlayPlayList(
        AudioClip audioClip, bool random = false, float volumeScale = 1, float fadeSeconds = 1, bool persist = false);

    /// <summary>Also cancels music that is still loading.</summary>
    void StopPlayList();

    void SetPlayListTime(float time);

    /// <summary>The music's position in seconds, or -1 without music.</summary>
    float GetPlayListTime();

    void SetPlayListPitch(float pitch);

    void SetPlayListLoop(bool isLoop);

    void PausePlayList();

    void ResumePlayList();

    bool IsPlayingPlayList();

    void StopAllPlayList();

    /// <summary>Pauses are not counted: one resume undoes them all.</summary>
    void PauseEverything();

    void ResumeEverything();
}
