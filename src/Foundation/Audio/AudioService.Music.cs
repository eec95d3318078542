/*
 * Handles the music, of which there is one piece at a time on one pooled source. PlayMusic stops
 * the current piece, loads the clip, takes a source and starts it, unless another stop came in
 * between. The remaining controls act on MusicAudioSource and do nothing, or return a fallback,
 * when it is null.
 */
using Lumeric.Engine.Audio;

namespace Lumeric.Foundation.Audio;

public partial class AudioService
{
    private const float NoMusicTime = -1;

    private bool isMusicPersistent;
    /// <summary>
    /// Counts stops so that a pending PlayMusic can tell whether it has been overtaken.
    /// </summary>
    private int musicStops;

    /// <summary>Null without music, which includes music that ended with its scene.</summary>
    private AudioSource? MusicAudioSource
    {
        get => field is { IsDestroyed: true } && !isMusicPersistent ? null : field;
        set;
    }

    public void PlayPlayList(
        string musicName, bool random = false, float volumeScale = 1, float fadeSeconds = 1, bool persist = false) =>
        PlayMusic(LoadClip(musicName), volumeScale, fadeSeconds, persist).Forget();

    public void PlayPlayList(
        AudioClip audioClip, bool random = false, float volumeScale = 1, float fadeSeconds = 1, bool persist = false) =>
        PlayMusic(Task.FromResult(audioClip), volumeScale, fadeSeconds, persist).Forget();

    public void StopPlayList()
    {
        // Counted before the check for a source, since music that is still loading has no source
        // yet but must be cancelled as well.
        musicStops++;
        if (MusicAudioSource is not { } source) return;

        // The sound manager lets go of the source before it returns to the pool, where another
        // sound may take it.
        soundManager.StopLoopingMusic(source);
        source.Clip = null;
        GiveBack(source);
        MusicAudioSource = null;
    }

    public void StopAllPlayList() => StopPlayList();

    public void SetPlayListTime(float time) => MusicAudioSource?.Time = time;

    public float GetPlayListTime() => MusicAudioSource?.Time ?? NoMusicTime;

    public void SetPlayListPitch(float pitch) => MusicAudioSource?.Pitch = pitch;

    public void SetPlayListLoop(bool isLoop) => MusicAudioSource?.Loop = isLoop;

    public void PausePlayList() => MusicAudioSource?.Pause();

    public void ResumePlayList() => MusicAudioSource?.Play();

    public bool IsPlayingPlayList() => MusicAudioSource?.IsPlaying ?? false;

    private async Task PlayMusic(Task<AudioClip> loading, float volumeScale, float fadeSeconds, bool persist)
    {
        StopPlayList();
        // Read after the stop above, which raises the count itself. If request A remembers 1 and
        // request B then stops at 2, A finds 2 when its clip arrives and hands its source back.
        var stopsBefore = musicStops;
        var clip = await loading;
        var source = await TakeSource();

        // Every request begins with a stop, so only the latest gets past this.
        if (musicStops != stopsBefore)
        {
            GiveBack(source);
            return;
        }

        source.Clip = clip;
        MusicAudioSource = source;
        isMusicPersistent = persist;
        soundManager.PlayLoopingMusic(source, volumeScale, fadeSeconds, persist);
    }
}
