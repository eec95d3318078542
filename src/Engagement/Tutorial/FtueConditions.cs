using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Newtonsoft.Json;

namespace Lumeric.Engagement.Tutorial;

/// <summary>A kind of start condition. Each is found at start-up, and steps choose it by its id.</summary>
public interface IFtueCondition
{
    string Id { get; }

    /// <param name="param">The kind's model, as JSON text.</param>
    bool IsPassedCondition(string param);
}

public abstract class FtueCondition<T> : IFtueCondition
{
    public abstract string Id { get; }

    public bool IsPassedCondition(string param) => IsPassedCondition(
        JsonConvert.DeserializeObject<T>(param) ?? throw new JsonSerializationException($"The condition {Id} has no detail."));

    protected abstract bool IsPassedCondition(T model);
}

/// <param name="Condition">One of <see cref="PlovexFTUEHelper.FTUECondition"/>, with the balance on its left.</param>
public sealed record FTUEEnoughCurrencyContidionModel(string Condition, string Id, int Value);

public sealed class FTUEEnoughCurrencyCondition(PlovexInventoryDataController inventory)
    : FtueCondition<FTUEEnoughCurrencyContidionModel>
{
    public override string Id => "enough_currency";

    protected override bool IsPassedCondition(FTUEEnoughCurrencyContidionModel model) =>
        PlovexFTUEHelper.CompareIntWithCondition(inventory.GetCurrencyValue(model.Id), model.Value, model.Condition);
}

public sealed record FTUELoseCountModel(int Count);

/// <summary>Holds while the player has lost exactly so often.</summary>
public sealed class FTUELoseCountCondition(PlovexLevelDataController levels) : FtueCondition<FTUELoseCountModel>
{
    public override string Id => "lose_count";

    protected override bool IsPassedCondition(FTUELoseCountModel model) => levels.TotalLose == model.Count;
}

public sealed record FTUEPassedLevelConditionModel(int Level);

/// <summary>Holds as soon as the level is the next to be played.</summary>
public sealed class FTUEPassedLevelCondition(PlovexLevelDataController levels) : FtueCondition<FTUEPassedLevelConditionModel>
{
    public override string Id => "passed_level";

    protected override bool IsPassedCondition(FTUEPassedLevelConditionModel model) => levels.CurrentLevel >= model.Level;
}
