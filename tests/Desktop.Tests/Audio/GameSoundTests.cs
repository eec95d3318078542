/*
 * Checks the shipped sound files for length, loudness, clicks and seams. Load fetches a clip
 * through a headless game, Play renders it through a mixer of its own, and the tests measure the
 * samples that come out. Keys named in LoopKeys are tested as loops and all other files in the
 * sounds folder as one-shots, so a new file is covered without a change here.
 */
using Lumeric.Desktop.Audio;
using Lumeric.Engine.Audio;

namespace Lumeric.Desktop.Tests.Audio;

/// <summary>Every shipped sound, as it leaves the mixer.</summary>
public sealed class GameSoundTests
{
    private const int Rate = AudioClip.SampleRate;

    private static readonly string[] LoopKeys = ["BGM", "sfx_engine", "sfx_draw"];

    public static TheoryData<string> Loops => [.. LoopKeys];

    public static TheoryData<string> OneShots =>
    [
        .. Directory.GetFiles(Path.Combine(new HeadlessOptions().ContentDirectory, "sounds"))
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Except(LoopKeys),
    ];

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_sound_is_short_and_audible_and_begins_and_ends_without_a_click(string key)
    {
        var clip = Load(key);
        var heard = Play(clip, loop: false, clip.Length);

        Assert.InRange(clip.Length, 0.05f, 3);
        AssertNeitherSilentNorClipped(heard);
        // The first 4 and the last 40 samples must be nearly zero, as a sudden start or stop is
        // heard as a click.
        Assert.All([.. heard[..4], .. heard[^40..]], (float sample) => Assert.Equal(0, sample, 0.005f));
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_has_no_seam(string key)
    {
        var clip = Load(key);
        // The extra second carries playback past the end, so the seam lies at the index where the
        // second round begins.
        var heard = Play(clip, loop: true, clip.Length + 1);
        var seam = clip.Samples.Length;
        AssertNeitherSilentNorClipped(heard);

        // A jump in the wave bends it more sharply than anything near it; a gap is quieter than the loop gets elsewhere.
        float Bend(int at) => Math.Abs(heard[at - 1] - 2 * heard[at] + heard[at + 1]);
        // Bend is 0 on a straight slope and grows with a kink: 0, 0, 1 gives 1. The two positions
        // that touch the seam are left out of the measure, then may exceed it by a fifth at most.
        var nearby = Enumerable.Range(seam - 100, 200).Except([seam - 1, seam]).Max(Bend);
        Assert.InRange(Math.Max(Bend(seam - 1), Bend(seam)), 0, nearby * 1.2f);

        const int moment = Rate / 50;
        // A quarter of a second at either end is left out, so that a gap at the seam can't lower
        // the standard it is held to.
        var quietest = heard[(Rate / 4)..(seam - Rate / 4)].Chunk(moment).Min(Loudness);
        Assert.InRange(Loudness(heard[(seam - moment / 2)..(seam + moment / 2)]), quietest * 0.8f, 1);
    }

    [Fact]
    public void The_music_plays_for_over_half_a_minute_without_a_hole()
    {
        var music = Load("BGM");

        Assert.InRange(music.Length, 30, 180);
        // These are the clip's own samples, not the mixer's output, so they are first scaled by
        // FullScale.
        var levels = music.Samples.Select(sample => sample / AudioClip.FullScale);
        Assert.All(levels.Chunk(Rate), second => Assert.InRange(Loudness(second), 0.02f, 0.15f));
    }

    private static AudioClip Load(string key)
    {
        using var host = new HeadlessHost();
        return host.Runtime.Assets.Get<AudioClip>(key);
    }

    private static float[] Play(AudioClip clip, bool loop, float seconds)
    {
        var mixer = new Mixer();
        mixer.StartRendered(clip, loop);
        return mixer.Listen(seconds);
    }

    private static void AssertNeitherSilentNorClipped(float[] heard)
    {
        Assert.InRange(heard.Max(Math.Abs), 0.1f, 0.75f);
        Assert.InRange(Loudness(heard), 0.015f, 0.25f);
    }

    /// <summary>
    /// The root of the mean square, so the sign doesn't matter: samples that alternate between 0.1
    /// and -0.1 give 0.1.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
