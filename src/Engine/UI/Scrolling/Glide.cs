namespace Lumeric.Engine.UI.Scrolling;

/// <summary>A timed scroll between two offsets that slows down as it arrives.</summary>
internal sealed class Glide(double from, double to, float seconds)
{
    public double To => to;

    public float Progress { get; private set; }

    public bool IsFromWheel { get; init; }

    public Func<float, bool>? OnProgress { get; init; }

    public Action? OnDone { get; init; }

    /// <summary>Returns the offset reached.</summary>
    public double Advance(float elapsed)
    {
        Progress = seconds > 0 ? MathF.Min(1, Progress + elapsed / seconds) : 1;
        return double.Lerp(to, from, Math.Pow(1 - Progress, 3));
    }
}
