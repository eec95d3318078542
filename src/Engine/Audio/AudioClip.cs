namespace Lumeric.Engine.Audio;

/// <summary>A mono sound. Its samples are made once, when an output first asks, so a silent host never pays for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>What a rendered level of 1 becomes. Samples are kept in 16 bits, which halves the music's memory.</summary>
    public const float FullScale = 1 << 15;

    private readonly Lazy<short[]> samples = new(() => Array.ConvertAll(render(), Quantise));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Safe to read on any thread. The first read does the rendering, which can take a while.</summary>
    public short[] Samples => samples.Value;

    private static short Quantise(float level) => short.CreateSaturating(MathF.Round(level * FullScale));
}
