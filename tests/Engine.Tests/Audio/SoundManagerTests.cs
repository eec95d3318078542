/*
 * Checks how the sound manager turns play, stop, pause and volume calls into the state of output
 * voices. Each test creates a headless host first, because SoundManager.Current and NewSource both
 * work on the current game, and then advances its clock. What would be heard is read from
 * host.Audio.Voices, which lists voices in the order they started, while the position is read from
 * the source.
 */
using Lumeric.Engine.Audio;

namespace Lumeric.Engine.Tests.Audio;

public sealed class SoundManagerTests
{
    private const float Tolerance = 0.03f;

    /// <summary>
    /// The clip lasts two seconds, and its sample factory throws, so a test fails if anything asks
    /// for the samples.
    /// </summary>
    private static readonly AudioClip Clip = new("tune", 2, () => throw new InvalidOperationException("Nothing listens."));

    private static SoundManager Sounds => SoundManager.Current;

    [Fact]
    public void Music_fades_in_and_out_even_while_game_time_stands_still()
    {
        using var host = new HeadlessHost();
        var source = NewSource();
        // With game time stopped, the fade can only progress if it runs on unscaled time.
        Time.Scale = 0;

        Sounds.PlayLoopingMusic(source, volumeScale: 0.8f, fadeSeconds: 1, persist: false);
        var voice = Assert.Single(host.Audio.Voices);
        Assert.Equal(0, voice.Volume);
        host.Advance(0.5);
        // Half of a one-second fade towards 0.8 gives 0.4.
        Assert.Equal(0.4f, voice.Volume, Tolerance);
        host.Advance(1);
        Assert.Equal(0.8f, voice.Volume);

        Sounds.StopLoopingMusic(source);
        // The fade-out must outlive its source: with the node inactive, the voice is still at 0.4
        // after half a second and stops only when the full second is over.
        source.Node.SetActive(false);
        host.Advance(0.5);
        Assert.Equal(0.4f, voice.Volume, Tolerance);
        Assert.False(voice.IsStopped);
        host.Advance(0.6);
        Assert.True(voice.IsStopped);
    }

    [Fact]
    public void Sounds_and_music_follow_their_own_volume_and_their_own_stop()
    {
        using var host = new HeadlessHost();
        Sounds.PlayOneShot(NewSource(volume: 0.5f), Clip);
        Sounds.PlayLoopingSound(NewSource(), volumeScale: 1, fadeSeconds: 0);
        Sounds.PlayLoopingMusic(NewSource(), volumeScale: 1, fadeSeconds: 0, persist: false);

        Sounds.SoundVolume = 0.5f;
        Sounds.MusicVolume = 0.1f;
        host.Step();
        // A voice's volume is its source's volume times its group's: 0.5 × 0.5 for the one-shot, 1
        // × 0.5 for the looping sound and 1 × 0.1 for the music.
        Assert.Equal([0.25f, 0.5f, 0.1f], host.Audio.Voices.Select(voice => voice.Volume));

        Sounds.StopAllLoopingSounds();
        Assert.Equal([false, true, false], host.Audio.Voices.Select(voice => voice.IsStopped));
        Sounds.StopAllOneShotSounds();
        Assert.Equal([true, true, false], host.Audio.Voices.Select(voice => voice.IsStopped));
    }

    [Fact]
    public void A_pause_holds_what_starts_meanwhile_and_one_resume_undoes_many()
    {
        using var host = new HeadlessHost();
        var source = NewSource();
        Sounds.PlayLoopingMusic(source, volumeScale: 1, fadeSeconds: 0, persist: false);

        Sounds.PauseAll();
        // Pauses are not counted, so the single ResumeAll below releases both.
        Sounds.PauseAll();
        Sounds.PlayOneShot(source, Clip);
        host.Advance(3);
        Assert.All(host.Audio.Voices, voice => Assert.True(voice.IsPaused));
        Assert.Equal(0, source.Time);

        Sounds.ResumeAll();
        Assert.All(host.Audio.Voices, voice => Assert.False(voice.IsPaused));
    }

    [Fact]
    public void Minimising_silences_the_game_without_waiting_for_a_frame()
    {
        using var host = new HeadlessHost();
        Sounds.PlayLoopingMusic(NewSource(), volumeScale: 1, fadeSeconds: 0, persist: false);

        // No frame is stepped between these calls and the checks, so the voices must change inside
        // SetPaused itself.
        host.Runtime.SetPaused(true);
        Assert.True(host.Audio.Voices[0].IsPaused);
        host.Runtime.SetPaused(false);
        Assert.False(host.Audio.Voices[0].IsPaused);
    }

    [Fact]
    public void The_position_follows_seek_and_pitch_and_a_loop_switched_off_ends()
    {
        using var host = new HeadlessHost();
        var source = NewSource();
        Sounds.PlayLoopingMusic(source, volumeScale: 1, fadeSeconds: 0, persist: false);

        source.Time = 1.5f;
        source.Pitch = 2;
        // Thirty frames make half a second, which at pitch 2 moves the position by one second: 1.5
        // + 1 = 2.5, and that wraps to 0.5 in the two-second clip.
        host.Step(30);
        Assert.Equal(0.5f, source.Time, Tolerance);
        Assert.Equal((1.5f, 2f), (host.Audio.Voices[0].LastSeek, host.Audio.Voices[0].Pitch));

        source.Loop = false;
        // From 0.5 the remaining 1.5 seconds take 0.75 at pitch 2, so one second is enough to
        // reach the end.
        host.Advance(1);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_loop_switched_off_in_its_last_frame_does_not_ring_on()
    {
        using var host = new HeadlessHost();
        var source = NewSource();
        Sounds.PlayLoopingSound(source, volumeScale: 1, fadeSeconds: 0);

        // The end falls within the very next frame, so the voice must learn that its loop is off
        // in the same frame in which the source finishes.
        source.Time = Clip.Length - 0.001f;
        source.Loop = false;
        host.Step();

        Assert.Equal((false, false), (source.IsPlaying, host.Audio.Voices[0].Loop));
    }

    private static AudioSource NewSource(float volume = 1)
    {
        var source = new AudioSource { Clip = Clip, Volume = volume };
        Runtime.Current.Scenes.Active.Add(source);
        return source;
    }
}
