/*
 * Checks the audio service: one-shots, loops, music, volumes and what a scene change stops.
 * `Start` launches a game whose clips are silent and one second long; tests then call `Audio`,
 * step the host until the clips are loaded, and look at the voices of the host's audio and at the
 * number of sources in use. Because `Audio` and `SourcesInUse` read the current container and
 * runtime, a game must be running before either is used.
 */
using Lumeric.Engine.Audio;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.UserData;

namespace Lumeric.Foundation.Tests.Audio;

public sealed class AudioServiceTests
{
    /// <summary>
    /// Clips load asynchronously, so a voice is checked only after this many frames.
    /// </summary>
    private const int LoadFrames = 5;

    private static readonly string[] ClipKeys = ["click", "engine", "calm", "fast"];

    private static IAudioService Audio => Container.Current.Resolve<IAudioService>();

    private static int SourcesInUse => Runtime.Current.Scenes.FindAll<AudioSource>().Count;

    [Fact]
    public void A_one_shot_keeps_its_source_for_the_clips_length_in_game_time()
    {
        using var game = Start();
        var host = game.Host;
        // With game time stopped, two real seconds do not use up the one-second clip, and its
        // source stays taken. It is returned 1.1 seconds after time runs again.
        Time.Scale = 0;

        Audio.PlaySound("click", volumeScale: 0.2f);
        host.Advance(2);
        Assert.Equal(1, Assert.Single(host.Audio.Voices).Volume);
        Assert.Equal(1, SourcesInUse);

        Time.Scale = 1;
        host.Advance(1.1);
        Assert.Equal(0, SourcesInUse);
    }

    [Fact]
    public void A_loop_plays_once_however_often_it_is_asked_for()
    {
        using var game = Start();
        var host = game.Host;

        Audio.PlaySound("engine", isLoop: true);
        Audio.PlaySound("engine", isLoop: true);
        host.Step(LoadFrames);

        Assert.Equal(["engine"], Playing(host));
        Assert.Equal(1, SourcesInUse);
        Assert.Single(host.Lines, line => line.Message.StartsWith("You already played  looping - engine!!!!"));
    }

    [Fact]
    public void Stopping_the_sounds_leaves_the_music_and_stopping_all_does_not()
    {
        using var game = Start();
        var host = game.Host;
        Audio.PlaySound("click");
        Audio.PlaySound("engine", isLoop: true);
        Audio.PlayPlayList("calm");
        host.Step(LoadFrames);

        Audio.StopAllSound();
        // The one-shot and the loop are stopped at once, without another frame.
        Assert.Equal(["calm"], Playing(host));

        Audio.StopAll();
        host.Advance(1.1);
        Assert.Empty(Playing(host));
        // With no music, `GetPlayListTime` answers -1.
        Assert.Equal((0, -1, false), (SourcesInUse, Audio.GetPlayListTime(), Audio.IsPlayingPlayList()));
    }

    [Fact]
    public void Only_the_latest_music_starts()
    {
        using var game = Start();
        var host = game.Host;

        Audio.PlayPlayList("calm");
        // The second request arrives while "calm" is still loading. "calm" must then never get a
        // voice, not even a stopped one, as `Voices` lists those too.
        Audio.PlayPlayList("fast");
        host.Step(LoadFrames);

        Assert.Equal("fast", Assert.Single(host.Audio.Voices).Clip.Name);
        Assert.Equal(1, SourcesInUse);
    }

    [Fact]
    public void A_stop_cancels_music_and_loops_that_are_still_loading()
    {
        using var game = Start();
        var host = game.Host;

        Audio.PlayPlayList("calm");
        Audio.PlaySound("engine", isLoop: true);
        // No frame has passed, so both clips are still loading; their loads must not start a voice
        // afterwards.
        Audio.StopAll();
        host.Step(LoadFrames);

        Assert.Empty(host.Audio.Voices);
        Assert.Equal(0, SourcesInUse);
    }

    [Fact]
    public void The_musics_pitch_does_not_reach_the_next_user_of_its_source()
    {
        using var game = Start();
        var host = game.Host;
        Audio.PlayPlayList("calm");
        host.Step(LoadFrames);
        Audio.SetPlayListPitch(2);
        // One frame carries the new pitch to the voice before the music is stopped.
        host.Step();

        Audio.StopPlayList();
        Audio.PlaySound("click");
        host.Step(LoadFrames);

        // The stopped music voice is still listed first with pitch 2; the click after it must be
        // back at 1.
        Assert.Equal([2, 1], host.Audio.Voices.Select(voice => voice.Pitch));
    }

    [Fact]
    public void The_volumes_follow_the_saved_settings_once_those_are_loaded()
    {
        using var game = Start();
        var host = game.Host;
        var settings = host.Resolve<SoundSetting>();
        // Without a fade the voices are at full volume at once, so the volumes below are exact.
        Audio.PlayPlayList("calm", fadeSeconds: 0);
        Audio.PlaySound("engine", isLoop: true, fadeSeconds: 0);
        // Sorting by clip name puts "calm" before "engine", so each result reads music first, then
        // sound.
        float[] Volumes()
        {
            host.Step(LoadFrames);
            return [.. host.Audio.Voices.OrderBy(voice => voice.Clip.Name).Select(voice => voice.Volume)];
        }

        settings.MusicValue.Value = 0.5f;
        // The setting is already 0.5, but it has no effect until `UserDataLoadedSignal` is fired.
        // After that, changes to the settings apply directly.
        Assert.Equal([1, 1], Volumes());
        host.Resolve<SignalBus>().Fire<UserDataLoadedSignal>();
        Assert.Equal([0.5f, 1], Volumes());
        settings.SoundValue.Value = 0;
        Assert.Equal([0.5f, 0], Volumes());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_change_ends_the_loops_and_all_but_persistent_music(bool persist)
    {
        using var game = Start();
        var host = game.Host;
        Audio.PlayPlayList("calm", persist: persist);
        Audio.PlaySound("engine", isLoop: true);
        Audio.PlaySound("click");
        host.Step(LoadFrames);

        host.Runtime.Scenes.LoadAsync("B");
        // Long enough for the scene change and for the click to ring out; the click is still
        // listed, since it ended without being stopped.
        host.Advance(1.5);
        Assert.Equal(persist, Audio.IsPlayingPlayList());
        Assert.Equal(persist ? ["calm", "click"] : ["click"], Playing(host).Order());

        Audio.StopPlayList();
        // The loop can be started again, so the scene change also cleared the record that would
        // refuse it as already playing.
        Audio.PlaySound("engine", isLoop: true);
        host.Advance(1.5);
        Assert.Equal(["click", "engine"], Playing(host).Order());
    }

    [Fact]
    public void An_unknown_key_is_logged_and_takes_no_source()
    {
        using var game = Start();
        var host = game.Host;

        Audio.PlaySound("nothing");
        host.Step(LoadFrames);

        Assert.Contains(host.TakeErrors(), error => error.Contains("nothing"));
        Assert.Equal(0, SourcesInUse);
    }

    /// <summary>The clips that nobody has stopped; a one-shot that rang out is among them.</summary>
    private static IEnumerable<string> Playing(HeadlessHost host) =>
        host.Audio.Voices.Where(voice => !voice.IsStopped).Select(voice => voice.Clip.Name);

    private static FoundationRig Start() => new(assets =>
    {
        foreach (var key in ClipKeys) assets.Add(key, () => new AudioClip(key, 1, () => []));
    });
}
