namespace Lumeric.Engagement.Quests;

/// <summary>What a quest pays.</summary>
public interface IReward
{
    /// <summary>A currency or an item.</summary>
    string Id { get; }

    int Value { get; }

    /// <summary>The sprite key of the picture beside the amount.</summary>
    string Image { get; }
}

public abstract class BaseReward : IReward
{
    public string Id { get; init; } = "";

    public int Value { get; init; }

    public string Image { get; init; } = "";
}

public sealed class CurrencyReward : BaseReward;
