using Lumeric.Engagement.Quests;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Cars;
using Lumeric.Game.SeasonalEvent;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.Workbench.Kills;

/// <summary>
/// What the screens of a running game show of the player's takings: the coins, the cars owned, the days claimed, the quests
/// collected and the event's goals paid, one bit each. The game must run with quests.
/// </summary>
public sealed record Purse(int Level, int Coins, string Cars, string Days, string Quests, int EventGoals)
{
    private const string Shown = "shows";

    public static Purse Of(HeadlessHost host)
    {
        var daily = host.Resolve<PlovexDailyRewardController>();
        var claimed = Enumerable.Range(1, PlovexDailyRewardController.TotalDayInWeek)
            .Where(day => daily.HasCalendar && daily.GetDateRewardStatus(day) == RewardStatus.Claimed);
        var owned = host.Resolve<CarInventoryController>().GetAllCarItemData()
            .Where(car => car.CurrentStatus == Status.Owned)
            .Select(car => car.Id);
        var collected = host.Resolve<PlovexQuestManager>().GetAllControllers()
            .Where(quest => quest.Has(QuestStatus.Collected))
            .Select(quest => quest.Record.Id);
        return new(
            host.Resolve<PlovexLevelDataController>().CurrentLevel,
            host.Resolve<PlovexInventoryDataController>().GetCurrencyValue(),
            string.Join(',', owned),
            string.Join(',', claimed),
            string.Join(',', collected),
            host.Resolve<EventQuestLocalData>().EarnedQuests);
    }

    /// <summary>Parses what <see cref="ToLine"/> printed; null for any other line.</summary>
    public static Purse? FromLine(string? line) => line?.Split(' ') is [Shown, var level, var coins, var cars, var days, var quests, var goals]
        ? new(int.Parse(level), int.Parse(coins), cars.Trim('-'), days.Trim('-'), quests.Trim('-'), int.Parse(goals))
        : null;

    /// <summary>One line, for the process that kills this one.</summary>
    public string ToLine() => $"{Shown} {Level} {Coins} -{Cars}- -{Days}- -{Quests}- {EventGoals}";

    public override string ToString() =>
        $"level {Level}, {Coins} coins, cars {(Cars == "" ? "none" : Cars)}, days claimed {(Days == "" ? "none" : Days)}, "
        + $"quests collected {(Quests == "" ? "none" : Quests)}, event goals paid {EventGoals}";
}
