namespace Lumeric.MetaGame.Levels;

public sealed record LevelStartedSignal(int Level);

/// <summary>A level was won or lost. Handlers find a win counted already, and a loss not yet.</summary>
public sealed record LevelEndedSignal
{
    public int Level;
    public bool IsWin;
    public int Time;
    public Dictionary<string, int>? CurrentIdToValue;
}

public sealed record LevelSkippedSignal
{
    public int Level;
    public int Time;
}
