using System.Globalization;
using Autofac;
using Lumeric.Engagement.Quests;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Game.Cars;
using Lumeric.Game.SeasonalEvent;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.Workbench.Kills;

/// <summary>
/// The player's takings: the level, the coins, the cars owned, the days claimed, the quests collected and the event's goals
/// paid, one bit each. Either what the screens of a running game show, which must run with quests, or what a save holds.
/// </summary>
public sealed record Purse(int Level, int Coins, string Cars, string Days, string Quests, int EventGoals)
{
    /// <summary>Null before the scene that shows the cars has begun.</summary>
    public static Purse? Showing(HeadlessHost host) =>
        Container.Current.Scope.IsRegistered<CarInventoryController>() ? Of(host) : null;

    public static Purse Of(HeadlessHost host)
    {
        var collected = host.Resolve<PlovexQuestManager>().GetAllControllers()
            .Where(quest => quest.Has(QuestStatus.Collected))
            .Select(quest => quest.Record.Id);
        return new(
            host.Resolve<PlovexLevelDataController>().CurrentLevel,
            host.Resolve<PlovexInventoryDataController>().GetCurrencyValue(),
            OwnedCars(host),
            ClaimedDays(host),
            string.Join(',', collected.Order(StringComparer.Ordinal)),
            host.Resolve<EventQuestLocalData>().EarnedQuests);
    }

    /// <summary>Sorted, as <see cref="SavedRecords.Cars"/>.</summary>
    public static string OwnedCars(HeadlessHost host) => string.Join(',', host.Resolve<CarInventoryController>()
        .GetAllCarItemData()
        .Where(car => car.CurrentStatus == Status.Owned)
        .Select(car => car.Id)
        .Order(StringComparer.Ordinal));

    public static string ClaimedDays(HeadlessHost host)
    {
        var daily = host.Resolve<PlovexDailyRewardController>();
        return string.Join(',', Enumerable.Range(1, PlovexDailyRewardController.TotalDayInWeek)
            .Where(day => daily.HasCalendar && daily.GetDateRewardStatus(day) == RewardStatus.Claimed));
    }

    /// <summary>What a content of <c>prefs.json</c> holds.</summary>
    public static Purse Saved(byte[] content)
    {
        var saved = SavedRecords.Parse(content);
        return new(saved.MainLevel, saved.Coins, saved.Cars, saved.Days, saved.Quests, saved.EventGoals);
    }

    /// <summary>Parses what <see cref="ToLine"/> printed with the word <paramref name="word"/>; null for any other line.</summary>
    public static (double Seconds, Purse Purse)? FromLine(string word, string? line) =>
        line?.Split(' ') is [var first, var seconds, var level, var coins, var cars, var days, var quests, var goals] && first == word
            ? (double.Parse(seconds, CultureInfo.InvariantCulture),
                new(int.Parse(level), int.Parse(coins), cars.Trim('-'), days.Trim('-'), quests.Trim('-'), int.Parse(goals)))
            : null;

    /// <summary>One line, for the process that kills this one, saying what it held at the moment given in seconds.</summary>
    public string ToLine(string word, double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{word} {seconds:0.000000} {Level} {Coins} -{Cars}- -{Days}- -{Quests}- {EventGoals}");

    public override string ToString() =>
        $"level {Level}, {Coins} coins, cars {(Cars == "" ? "none" : Cars)}, days claimed {(Days == "" ? "none" : Days)}, "
        + $"quests collected {(Quests == "" ? "none" : Quests)}, event goals paid {EventGoals}";
}
