namespace Lumeric.Foundation.DataTables;

/// <summary>A signal that a progress bar can follow.</summary>
public interface IProgressPercent
{
    /// <summary>A fraction; 1 means done.</summary>
    float Percent { get; }
}

/// <summary>How much of the table files has been obtained.</summary>
public sealed class LoadBlueprintDataProgressSignal : IProgressPercent
{
    public float Percent { get; set; }
}

/// <summary>How many tables have been read. Skipped and failed tables don't count, so it may never reach 1.</summary>
public sealed class ReadBlueprintProgressSignal : IProgressPercent
{
    public int MaxBlueprint;
    public int CurrentProgress;

    public float Percent => (float)CurrentProgress / MaxBlueprint;
}

/// <summary>The load has ended: every table has been read or has failed.</summary>
public sealed class LoadBlueprintDataSucceedSignal;
