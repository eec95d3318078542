/*
 * Checks the text recipes for sounds in two stages: RecipeParser turns text into timed notes or a
 * FormatException, and Synthesiser renders a recipe into samples.
 */
using Lumeric.Engine.Audio;
using Lumeric.Engine.Audio.Synthesis;

namespace Lumeric.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    /// <summary>
    /// Cycles are whole hertz over one second. The glide from 200 to 400 gives 200 / ln 2, about
    /// 289, because pitch moves by equal ratios; a linear glide would give 300.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 117)]
    [InlineData("300", 300)]
    [InlineData("200>400", 289)]
    public void A_note_sounds_at_its_pitch(string note, int cycles)
    {
        var samples = Synthesiser.Render(RecipeParser.Parse($"sound length=1\nvoice\n{note}"));

        Assert.Equal(AudioClip.SampleRate, samples.Length);
        // Each cycle crosses zero upwards once; one is allowed either way for a cycle cut off at
        // the edges.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is { First: <= 0, Second: > 0 }), cycles - 1, cycles + 1);
    }

    [Fact]
    public void Rests_holds_chords_and_repeats_fall_on_the_beat()
    {
        var recipe = RecipeParser.Parse("""
            sound tempo=120 length=16
            # Half a second to the beat.
            voice step=0.5 start=1 every=8 times=2
            100+200 - | . -
            300
            """);

        // At 120 beats a minute, 16 beats last 8 seconds and a half-beat step lasts 0.25. The
        // chord starts at beat 1 (0.5 s) and is held for two steps, the rest takes two more, and
        // 300 falls at 1.5 s. Eight beats later, at 4.5 s, it all repeats.
        Assert.Equal(8, recipe.Seconds);
        Assert.Equal(
            [(0.5, 0.5, 100), (0.5, 0.5, 200), (1.5, 0.25, 300), (4.5, 0.5, 100), (4.5, 0.5, 200), (5.5, 0.25, 300)],
            recipe.Notes.Select(note => (note.Start, note.Duration, (int)note.Pitch)).Order());
    }

    [Theory]
    [InlineData("", "there is no 'sound' line")]
    [InlineData("voice", "line 1: the 'sound' line must come first")]
    [InlineData("sound\nC4", "line 2: notes need a 'voice' line before them")]
    [InlineData("sound lenght=2", "line 1: 'lenght' is not a setting")]
    [InlineData("sound length=-2", "line 1: '-2' is not a number from zero up")]
    [InlineData("sound\nvoice vibrato=5", "line 2: 'vibrato' takes a rate and a depth")]
    [InlineData("sound\nvoice\n\nC4 H4", "line 4: 'H4' is not a note")]
    public void A_broken_recipe_names_the_line_and_the_fault(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => RecipeParser.Parse(text)).Message);
}
