using System.Runtime.InteropServices;

namespace Lumeric.Desktop.Hosting;

/// <summary>
/// Gives back the memory that building a level or a screen leaves behind. Play allocates nothing, so the collector would
/// never get round to it. The sweep joins the frame that did the building, which is a long one anyway.
/// </summary>
public sealed partial class MemorySweeper
{
    private const long BuildingBytes = 2 << 20;

    // Start-up builds all the time, and every sweep would delay it. One sweep follows it instead.
    private const double StartUpSeconds = 3;

    private long allocatedBefore;
    private bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Belongs between each frame's logic and its drawing, so that the needs of the two don't add up.</summary>
    public void SweepIfBuilt()
    {
        if (Time.Unscaled < StartUpSeconds) return;

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var hasBuilt = allocated - allocatedBefore > BuildingBytes;
        allocatedBefore = allocated;
        if (!hasBuilt) return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    // The C library keeps what the graphics libraries free, on every thread that painted, until it is asked to give it back.
    private void TrimNativeHeap()
    {
        if (!canTrim) return;

        try
        {
            TrimHeap(0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);
}
