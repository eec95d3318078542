namespace Lumeric.Engine.Audio.Synthesis;

/// <summary>Everything the synthesiser needs to make one sound or piece of music.</summary>
/// <param name="Seconds">The length of the whole sound.</param>
/// <param name="Peak">The loudest sample, to which the whole is scaled.</param>
/// <param name="Loops">Whether what rings past the end comes round to the start.</param>
/// <param name="Reverb">How much of a small room is heard, from 0 to 1.</param>
public sealed record SoundRecipe(float Seconds, float Peak, bool Loops, float Reverb, IReadOnlyList<Note> Notes);

/// <summary>One tone, which glides from one pitch in hertz to another while it is held. Times are seconds.</summary>
public readonly record struct Note(Instrument Instrument, double Start, double Duration, float Pitch, float EndPitch);

/// <summary>How notes sound. Times are seconds.</summary>
public sealed record Instrument
{
    /// <summary>The strengths of the overtones. With none, the instrument plays a band of noise round the pitch.</summary>
    public IReadOnlyList<float> Harmonics { get; init; } = [];

    public float Gain { get; init; }

    public float Attack { get; init; }

    /// <summary>The time in which a note dies away to about a third.</summary>
    public float Decay { get; init; }

    /// <summary>The fade that follows a note's end.</summary>
    public float Release { get; init; }

    /// <summary>The time in which the overtones die away to about a third, as those of a plucked string do.</summary>
    public float Mellow { get; init; }

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }
}

/// <summary>A regular swing of pitch or loudness: so many times a second, by such a share.</summary>
public readonly record struct Wobble(float Rate, float Depth)
{
    public double At(double seconds) => Depth == 0 ? 1 : 1 + Depth * Math.Sin(Math.Tau * Rate * seconds);
}
