/*
 * Pins the limits between quality tiers, where each row must give the same tier by cores and
 * memory as by graphics memory.
 */
using Lumeric.MetaGame.Devices;

namespace Lumeric.MetaGame.Tests.Devices;

public sealed class PerformanceTierTests
{
    /// <summary>
    /// From the third row to the last, one more unit of memory turns Medium into High.
    /// </summary>
    [Theory]
    [InlineData(2, 2048, 511, Quality.Low)]
    [InlineData(2, 3000, 512, Quality.Medium)]
    [InlineData(4, 4095, 2047, Quality.Medium)]
    [InlineData(4, 4096, 2048, Quality.High)]
    public void Devices_fall_into_tiers_at_the_boundaries(int cores, long memory, int graphicsMemory, Quality expected)
    {
        using var host = new HeadlessHost();

        Assert.Equal(expected, PerformanceUtil.CheckDevicePerformance(cores, memory));
        Assert.Equal(expected, PerformanceUtil.CheckDevicePerformanceByVram(graphicsMemory));
    }
}
