namespace Lumeric.MetaGame.Devices;

public enum Quality
{
    Low,
    Medium,
    High,
}

/// <summary>Sorts devices into performance tiers. Memory is in megabytes.</summary>
public static class PerformanceUtil
{
    private const long Megabyte = 1 << 20;

    public static Quality CheckDevicePerformance() =>
        CheckDevicePerformance(Environment.ProcessorCount, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    public static Quality CheckDevicePerformance(int cores, long memory) => (cores, memory) switch
    {
        ( < 3, <= 2048) => Quality.Low,
        ( > 3, >= 4096) => Quality.High,
        _ => Quality.Medium,
    };

    /// <summary>The caller supplies the figure, because OpenGL has no portable way to ask for it.</summary>
    public static Quality CheckDevicePerformanceByVram(int graphicsMemory)
    {
        Log.Info($"Device VRAM: {graphicsMemory} MB");
        return graphicsMemory switch
        {
            < 512 => Quality.Low,
            < 2048 => Quality.Medium,
            _ => Quality.High,
        };
    }
}
