using System.Text;
using System.Text.Json.Nodes;
using Lumeric.Engagement.Quests;
using Lumeric.MetaGame.DailyReward;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.Workbench.Kills;

/// <summary>
/// The player's takings in one content of <c>prefs.json</c>, read from the records that the game saves in it: nothing where a
/// record is missing. Lists of names are sorted, so that they compare with what a running game shows.
/// </summary>
public sealed class SavedRecords(JsonObject values)
{
    public static SavedRecords Parse(byte[] content) => Parse(Encoding.UTF8.GetString(content));

    public static SavedRecords Parse(string text) => new(JsonNode.Parse(text)!.AsObject());

    public int MainLevel => Record("PlovexUserLevelData")?["CurrentLevel"]?.GetValue<int>() ?? 0;

    public int CarParkLevel => Record("PlovexCarParkLevelData")?["CurrentLevel"]?.GetValue<int>() ?? 0;

    public int Coins => Inventory?["IDToCurrencyData"]?["Coin"]?["Value"]?.GetValue<int>() ?? 0;

    /// <summary>The inventory holds only cars.</summary>
    public string Cars => Names(Inventory?["IDToItemData"], item => item["CurrentStatus"]!.GetValue<int>() == (int)Status.Owned);

    /// <summary>The days claimed, counted from 1, of a calendar that has all its days; none of another.</summary>
    public string Days
    {
        get
        {
            var days = Record("PlovexDailyRewardData")?["RewardStatus"]?.AsArray().Select(day => day!.GetValue<int>()).ToArray() ?? [];
            if (days.Length != PlovexDailyRewardController.TotalDayInWeek) return "";

            return string.Join(',', Enumerable.Range(1, days.Length).Where(day => days[day - 1] == (int)RewardStatus.Claimed));
        }
    }

    public string Quests => Names(Record("PlovexQuestProgress")?["Storage"],
        quest => ((QuestStatus)quest["Status"]!.GetValue<int>()).HasFlag(QuestStatus.Collected));

    public int EventGoals => Record("EventQuestLocalData")?["EarnedQuests"]?.GetValue<int>() ?? 0;

    private JsonNode? Inventory => Record("PlovexInventoryData");

    /// <summary>The sorted names under <paramref name="byName"/> whose entry passes <paramref name="counts"/>.</summary>
    private static string Names(JsonNode? byName, Func<JsonNode, bool> counts) => byName is JsonObject entries
        ? string.Join(',', entries.Where(entry => counts(entry.Value!)).Select(entry => entry.Key).Order(StringComparer.Ordinal))
        : "";

    // Each record is saved as a text of its own under its key.
    private JsonNode? Record(string name) =>
        values[$"LD-{name}"] is { } text ? JsonNode.Parse(text.GetValue<string>()) : null;
}
