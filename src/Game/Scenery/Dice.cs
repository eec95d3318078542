namespace Lumeric.Game.Scenery;

/// <summary>
/// Repeatable variety for scenery, so that a place looks the same at every visit and the game's own dice stay untouched.
/// </summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number from -1 to 1 that belongs to a pair of integers.</summary>
    public static float Noise(int x, int y)
    {
        var hash = (uint)(x * 374761393 + y * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public float Within(float reach) => Between(-reach, reach);

    public bool Chance(float share) => random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
