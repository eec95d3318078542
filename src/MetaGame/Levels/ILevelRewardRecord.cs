namespace Lumeric.MetaGame.Levels;

/// <summary>What a row of a mode's level table says about the level's reward.</summary>
public interface ILevelRewardRecord
{
    /// <summary>The ids of the items that this level unlocks.</summary>
    List<string> Rewards { get; }

    /// <summary>Amounts by currency, paid instead when the player owns all those items.</summary>
    Dictionary<string, int> AltReward { get; }
}
