/*
 * Plays a clip through the audio service in a headless game and measures what the mixer puts out.
 * Start builds the game, WaitForSound waits until the clip is heard, and LevelAfter moves game and
 * mixer on together. Each sample of the clip has the same value, so the last sample of a mixed
 * frame shows directly what volume and fade have made of it.
 */
using Lumeric.Desktop.Audio;
using Lumeric.Engine.Audio;
using Lumeric.Engine.Composition;
using Lumeric.Foundation;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.UserData;
using Lumeric.Game.Composition;

namespace Lumeric.Desktop.Tests.Audio;

/// <summary>The whole way from a request by key to the samples that reach the device.</summary>
public sealed class AudioServiceMixingTests
{
    private const float Level = 0.5f;
    /// <summary>
    /// Over a one-second fade the level moves by 0.5 / 60, about 0.008, in each frame, so being a
    /// frame early or late stays within this.
    /// </summary>
    private const float Tolerance = 0.02f;
    private const int FramesPerSecond = 60;

    private readonly Mixer mixer = new();
    private readonly float[] frame = new float[AudioClip.SampleRate / FramesPerSecond];

    [Fact]
    public void Music_fades_follows_the_saved_volume_and_pauses()
    {
        using var host = Start();
        var audio = host.Resolve<IAudioService>();

        audio.PlayPlayList("steady");
        WaitForSound(host);
        // Half a second in, the fade is halfway up. The next check comes after its end.
        Assert.Equal(Level / 2, LevelAfter(host, 0.5f), Tolerance);
        Assert.Equal(Level, LevelAfter(host, 1), Tolerance);

        host.Resolve<SoundSetting>().MusicValue.Value = 0.4f;
        // The saved volume multiplies the clip's level: 0.5 * 0.4 = 0.2.
        Assert.Equal(Level * 0.4f, LevelAfter(host, 0.1f), Tolerance);
        audio.PauseEverything();
        Assert.Equal(0, LevelAfter(host, 0.1f));
        audio.ResumeEverything();
        audio.StopPlayList();
        // Halfway down the fade, half of the 0.2 is left. Another 0.6 seconds go past its end.
        Assert.Equal(Level * 0.2f, LevelAfter(host, 0.5f), Tolerance);
        Assert.Equal(0, LevelAfter(host, 0.6f));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, Level / 2)]
    public void A_sound_follows_the_saved_volume_and_outlasts_its_clip_only_as_a_loop(bool isLoop, float levelAfterClip)
    {
        using var host = Start();
        var audio = host.Resolve<IAudioService>();
        host.Resolve<SoundSetting>().SoundValue.Value = 0.5f;

        audio.PlaySound("steady", isLoop, fadeSeconds: 0);
        WaitForSound(host);
        Assert.Equal(Level / 2, LevelAfter(host, 0.5f), Tolerance);
        // By now about 1.5 seconds of a one-second clip have played, so only the loop can still be
        // heard.
        Assert.Equal(levelAfterClip, LevelAfter(host, 1), Tolerance);

        audio.StopAllSound();
        Assert.Equal(0, LevelAfter(host, 0.1f));
    }

    private HeadlessHost Start()
    {
        // As many samples as the sample rate make one second.
        var clip = new AudioClip("steady", 1, () => [.. Enumerable.Repeat(Level, AudioClip.SampleRate)]);
        var app = new AppDefinition
        {
            Assemblies = LumericApp.Definition.Assemblies,
            RegisterAssets = assets => assets.Add(clip.Name, () => clip),
            Install = builder => builder.Install<BastrelInstaller>(),
        };
        var host = new HeadlessHost(app, new HeadlessOptions { Audio = mixer });
        host.Resolve<SignalBus>().Fire<UserDataLoadedSignal>();
        return host;
    }

    /// <summary>Lets the clip load, then holds game time while the mixer's worker renders it.</summary>
    private void WaitForSound(HeadlessHost host)
    {
        host.RunUntil(() => host.Runtime.Scenes.FindAll<AudioSource>().Count > 0);
        host.Step();
        // Loading and rendering take real time, so this waits on the clock. Mixing without
        // stepping the game keeps the fade from running on meanwhile.
        Assert.True(SpinWait.SpinUntil(() => MixFrame() > 0, TimeSpan.FromMinutes(1)));
    }

    private float LevelAfter(HeadlessHost host, float seconds)
    {
        // One step goes with one mixed frame, a sixtieth of a second each: 0.5 seconds take 30
        // rounds.
        for (var i = 0; i < seconds * FramesPerSecond; i++)
        {
            host.Step();
            MixFrame();
        }

        return frame[^1];
    }

    private float MixFrame()
    {
        mixer.Mix(frame);
        return frame[^1];
    }
}
