using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Maths;

/// <summary>Random numbers from the host's source, so that a seeded run repeats. Main thread only.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    public static Random Source => Runtime.Current.Host.Random;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
