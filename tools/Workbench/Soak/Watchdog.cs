namespace Lumeric.Workbench.Soak;

/// <summary>
/// Counts the pilot's looks at a level that gives it nothing to do. Time spent on other screens thus doesn't count.
/// </summary>
internal sealed class Watchdog
{
    // At the pilot's pace, 40 seconds.
    private const int MostLooks = 160;

    private int looks;

    public void Reset() => looks = 0;

    public void KeepWaiting(string where)
    {
        if (++looks > MostLooks) throw new SoakFault($"Stuck car: {where}.");
    }
}
