/*
 * Turns recipe text into a SoundRecipe in one pass, line by line. Parse gives each line's words to
 * Read, which passes them to ReadSound, ReadVoice or, one word at a time, ReadStep. The fields
 * carry state from line to line: a voice line sets the instrument and the clock, and the note
 * words after it use that instrument and move the clock on, so the order of lines matters.
 */
using System.Globalization;

namespace Lumeric.Engine.Audio.Synthesis;

/// <summary>
/// Reads a recipe: a <c>sound</c> line, then <c>voice</c> lines, each followed by its notes. A note is a name ("C5",
/// "Bb3") or a number of hertz and lasts one step; "+" joins a chord, ">" glides, "-" holds for another step, "." rests and
/// "|" is for the eye. Lengths, steps and starts count beats, which are seconds unless a tempo is given.
/// </summary>
public sealed class RecipeParser
{
    /// <summary>
    /// A letter's index is its distance above C in semitones, with spaces for the black keys: C is
    /// 0, E is 4, F is 5 and B is 11.
    /// </summary>
    private const string Scale = "C D EF G A B";
    private const float ConcertPitch = 440;
    /// <summary>
    /// A4 in the same count: 9 for the A plus 4 octaves of 12.
    /// </summary>
    private const int ConcertKey = 57;

    private readonly List<Note> notes = [];
    private SoundRecipe? recipe;
    private Instrument? instrument;
    private double beat;
    private double step;
    private double time;
    private double period;
    private int repeats;
    /// <summary>
    /// Index of the first note that a following "-" lengthens. It equals notes.Count when there is
    /// nothing to hold.
    /// </summary>
    private int firstHeld;

    private RecipeParser()
    {
    }

    /// <exception cref="FormatException">Names the line and the fault.</exception>
    public static SoundRecipe Parse(string text)
    {
        var parser = new RecipeParser();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // A null separator splits at white space, which also drops a carriage return left
                // at the line's end.
                parser.Read(line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException fault)
            {
                throw new FormatException($"line {index + 1}: {fault.Message}");
            }
        }

        return parser.recipe ?? throw new FormatException("there is no 'sound' line");
    }

    private void Read(string[] words)
    {
        if (words.Length == 0 || words[0].StartsWith('#')) return;

        if (words[0] == "sound") ReadSound(new RecipeSettings(words[1..]));
        else if (words[0] == "voice") ReadVoice(new RecipeSettings(words[1..]));
        else Array.ForEach(words, ReadStep);
    }

    private void ReadSound(RecipeSettings settings)
    {
        // Seconds per beat: a tempo of 120 gives 0.5.
        beat = 60.0 / settings.Take("tempo", 60);
        // The recipe holds this very list, so notes read later still reach it.
        recipe = new SoundRecipe(
            (float)(settings.Take("length", 1) * beat), settings.Take("peak", 0.5f), settings.TakeFlag("loop"),
            settings.Take("reverb", 0), notes);
        settings.RefuseTheRest();
    }

    private void ReadVoice(RecipeSettings settings)
    {
        if (recipe is null) throw new FormatException("the 'sound' line must come first");

        // With "noise" the harmonics are not taken, so a line that gives both is refused below.
        instrument = new Instrument
        {
            Harmonics = settings.TakeFlag("noise") ? [] : settings.TakeList("harmonics") ?? [1],
            Gain = settings.Take("gain", 1),
            Attack = settings.Take("attack", 0.004f),
            Decay = settings.Take("decay", float.PositiveInfinity),
            Release = settings.Take("release", 0.04f),
            Mellow = settings.Take("mellow", float.PositiveInfinity),
            Vibrato = settings.TakeWobble("vibrato"),
            Tremolo = settings.TakeWobble("tremolo"),
        };
        step = settings.Take("step", 1) * beat;
        time = settings.Take("start", 0) * beat;
        period = settings.Take("every", 0) * beat;
        repeats = (int)settings.Take("times", 1);
        // Keeps a "-" at the start of this voice from lengthening the previous voice's notes.
        firstHeld = notes.Count;
        settings.RefuseTheRest();
    }

    private void ReadStep(string word)
    {
        if (instrument is null) throw new FormatException("notes need a 'voice' line before them");
        // Leaves before the clock or firstHeld changes, so a note can be held across a bar.
        if (word == "|") return;

        // A rest also moves firstHeld past the last note, so a "-" after "." only passes time.
        if (word == "-") Hold();
        else firstHeld = notes.Count;

        if (word is not ("-" or "."))
        {
            foreach (var glide in word.Split('+').Select(tone => tone.Split('>')))
            {
                // With every=2 and times=3 at one second a beat, a tone at 0.5 is added at 0.5,
                // 2.5 and 4.5.
                for (var repeat = 0; repeat < repeats; repeat++)
                    notes.Add(new Note(instrument, time + repeat * period, step, Pitch(glide[0]), Pitch(glide[^1])));
            }
        }

        time += step;
    }

    private void Hold()
    {
        // Covers the whole chord and its repeats, since all of them were added from firstHeld on.
        for (var i = firstHeld; i < notes.Count; i++) notes[i] = notes[i] with { Duration = notes[i].Duration + step };
    }

    private static float Pitch(string name)
    {
        // Zero and negative numbers fall through and are refused as notes.
        if (float.TryParse(name, CultureInfo.InvariantCulture, out var hertz) && hertz > 0) return hertz;
        if (name is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '8']))
            throw new FormatException($"'{name}' is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // C5 gives 0 + 0 + 60 = 60, three semitones above concert A, so 440 * 2^(3/12) or about
        // 523 Hz. Cb4 gives 47, the same key as B3.
        var key = Scale.IndexOf(name[0]) + accidental + (name[^1] - '0') * 12;
        return ConcertPitch * MathF.Pow(2, (key - ConcertKey) / 12f);
    }
}
