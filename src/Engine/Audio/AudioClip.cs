namespace Lumeric.Engine.Audio;

/// <summary>A mono sound. Its samples are made once, when an output first asks, so a silent host never pays for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Safe to read on any thread. The first read does the rendering, which can take a while.</summary>
    public float[] Samples => samples.Value;
}
