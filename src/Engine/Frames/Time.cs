using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Frames;

/// <summary>Game time, in seconds. For the date and the time of day, see <see cref="Clock"/>.</summary>
public static class Time
{
    public const float FixedDeltaTime = FrameLoop.FixedDeltaTime;

    public static float DeltaTime => Loop.DeltaTime;
    public static float UnscaledDeltaTime => Loop.UnscaledDeltaTime;

    /// <summary>Since start-up, under <see cref="Scale"/>.</summary>
    public static double Scaled => Loop.ScaledTime;

    /// <summary>Since start-up, whatever the scale.</summary>
    public static double Unscaled => Loop.UnscaledTime;

    public static long FrameCount => Loop.FrameCount;

    public static float Scale
    {
        get => Loop.TimeScale;
        set => Loop.TimeScale = value;
    }

    private static FrameLoop Loop => Runtime.Current.Loop;
}
