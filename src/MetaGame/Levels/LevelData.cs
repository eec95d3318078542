namespace Lumeric.MetaGame.Levels;

/// <summary>The player's saved progress in one level.</summary>
public sealed class LevelData(int level, LevelData.Status levelStatus, int loseCount = 0, int winCount = 0, int starCount = 0)
{
    public int Level = level;
    public Status LevelStatus = levelStatus;
    public int StarCount = starCount;
    public int LoseCount = loseCount;
    public int WinCount = winCount;

    /// <summary>The numbers are part of the saved form.</summary>
    public enum Status
    {
        Locked = 0,
        Passed = 1,
        Skipped = 2,
    }
}
