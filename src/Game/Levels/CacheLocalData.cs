namespace Lumeric.Game.Levels;

/// <summary>What a level leaves for the screens that follow it. It is not saved.</summary>
public sealed class CacheLocalData
{
    public int EarnedCoin { get; set; }

    public bool IsReturnFromUnlockScreen { get; set; }

    /// <summary>Whether the car has been through a drawing zone.</summary>
    public bool IsDrawn { get; set; }

    public void Reset() => (EarnedCoin, IsReturnFromUnlockScreen, IsDrawn) = (0, false, false);
}
