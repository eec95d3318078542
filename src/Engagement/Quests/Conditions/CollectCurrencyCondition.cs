using Lumeric.MetaGame.Inventory;

namespace Lumeric.Engagement.Quests.Conditions;

/// <summary>Counts the changes of a balance, so spending lowers it.</summary>
public sealed class CollectCurrencyCondition : BaseSignalCountCondition<OnUpdateCurrencySignal>
{
    public string CurrencyId { get; init; } = "";

    public override ICondition.IProgress SetupProgress() => new Progress();

    protected override int Worth(OnUpdateCurrencySignal signal) => signal.Id == CurrencyId ? signal.Amount : 0;

    public sealed class Progress : CountProgress;
}
