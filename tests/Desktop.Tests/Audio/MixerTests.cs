/*
 * Plays clips of known sample values through one mixer and checks single samples of what comes
 * out, mostly the last, since by then glides are over and the level is settled. Clips are built by
 * Clip or Steady and started through Play, and the voice it returns is the handle for pitch,
 * volume, pause and seek. Time passes only as Listen mixes, so the order of calls is the timeline.
 */
using Lumeric.Desktop.Audio;
using Lumeric.Engine.Audio;

namespace Lumeric.Desktop.Tests.Audio;

public sealed class MixerTests
{
    private const int Tenth = AudioClip.SampleRate / 10;

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(false, 1, 0.15f, 0.5f)]
    [InlineData(false, 1, 0.25f, 0)]
    [InlineData(false, 2, 0.15f, 0)]
    [InlineData(true, 1, 0.95f, 0.5f)]
    public void A_voice_lasts_as_its_loop_and_pitch_say(bool loop, float pitch, float seconds, float expected)
    {
        // The steady clip lasts 0.2 s, so at pitch 2 it is over after 0.1 s and silent at 0.15 s.
        Play(Steady(0.5f), loop).Pitch = pitch;

        Assert.Equal(expected, mixer.Listen(seconds)[^1], 0.001f);
    }

    [Fact]
    public void Volume_changes_and_stops_glide_instead_of_clicking()
    {
        var voice = Play(Steady(0.6f), loop: true);
        var heard = mixer.Listen(0.1f).ToList();
        voice.Volume = 0.5f;
        heard.AddRange(mixer.Listen(0.1f));
        Assert.Equal(0.3f, heard[^1], 0.001f);

        voice.Stop();
        heard.AddRange(mixer.Listen(0.1f));
        Assert.Equal(0, heard[^1]);
        // Pairs each sample with the one before it, the first with silence. A jump from 0.6 to 0.3
        // would show as 0.3, far over the 0.005 allowed.
        Assert.All(heard.Prepend(0).Zip(heard), pair => Assert.Equal(pair.First, pair.Second, 0.005f));
    }

    [Fact]
    public void A_paused_voice_goes_on_where_it_was_and_a_sought_one_where_it_is_told()
    {
        // A ramp that rises by 0.05 each tenth of a second, so a sample's value tells its position
        // in the clip.
        var voice = Play(Clip([.. Enumerable.Range(0, 10 * Tenth).Select(i => 0.05f * i / Tenth)]));
        mixer.Listen(0.2f);

        voice.IsPaused = true;
        Assert.Equal(0, mixer.Listen(2)[^1]);
        voice.IsPaused = false;
        // 0.2 s before the pause and 0.1 s after it make 0.3 s, or 0.15; the two paused seconds do
        // not count.
        Assert.Equal(0.15f, mixer.Listen(0.1f)[^1], 0.01f);
        voice.Seek(0.7f);
        Assert.Equal(0.4f, mixer.Listen(0.1f)[^1], 0.01f);
    }

    [Theory]
    [InlineData(2, 0.6f, 0.6f)]
    [InlineData(12, 0.9f, 0.999f)]
    public void Voices_add_up_but_never_clip(int voices, float least, float most)
    {
        for (var i = 0; i < voices; i++) Play(Steady(0.3f), loop: true);

        // Twelve voices sum to 3.6, yet must come out between 0.9 and 0.999, while two must still
        // give their plain sum of 0.6.
        Assert.InRange(mixer.Listen(0.1f)[^1], least - 0.0001f, most + 0.0001f);
    }

    [Fact]
    public void A_clip_that_is_still_being_rendered_holds_up_neither_the_game_nor_other_sounds()
    {
        using var finish = new ManualResetEventSlim();
        // Rendering blocks until the event is set, so a mixer that waited for this clip would hang
        // the test.
        mixer.Start(new AudioClip("slow", 1, () => finish.Wait(Timeout.Infinite) ? [0] : []), loop: true, volume: 1);
        Play(Steady(0.5f));

        Assert.Equal(0.5f, mixer.Listen(0.1f)[^1]);
        finish.Set();
    }

    private static AudioClip Clip(float[] samples) => new("test", (float)samples.Length / AudioClip.SampleRate, () => samples);

    private static AudioClip Steady(float level) => Clip([.. Enumerable.Repeat(level, 2 * Tenth)]);

    private IVoice Play(AudioClip clip, bool loop = false) => mixer.StartRendered(clip, loop);
}
