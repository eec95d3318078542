/*
 * Shorthand for the quest tests: builds table rows and condition cells, writes them as the quest
 * table and reads back quests, statuses and coins. Rows must be written before the first lookup,
 * since that starts the game.
 */
using Lumeric.Engagement.Quests;

namespace Lumeric.Engagement.Tests.Quests;

public abstract class QuestTest : EngagementTest
{
    /// <summary>
    /// With no end given this condition does not hold, so it blocks whichever step it is used for.
    /// </summary>
    protected const string Never = "BeforeTime:{}";
    protected const string Pay = "Currency:{Id:'Coin',Value:10,Image:'CoinIcon'}";

    protected int Coins => Game.Inventory.GetCurrencyValue();

    protected static string Collect(int count, string currency = "ChestRoomKey") =>
        $"CollectCurrency:{{CurrencyId:'{currency}',Count:{count}}}";

    /// <summary>
    /// An empty condition counts as met, so a bare row is claimable at once. The cells follow the
    /// table's column order, not that of the parameters, and the id doubles as the name.
    /// </summary>
    protected static string[] Row(
        string id,
        string complete = "",
        string start = "",
        string show = "",
        string reset = "",
        string tags = "Daily",
        string rewards = Pay,
        string target = "") => [id, id, "", "", tags, rewards, start, show, complete, reset, target];

    protected void Quests(params string[][] rows) => WriteTable("PlovexQuest", rows);

    protected PlovexQuestController Quest(string id) => Game.Get<PlovexQuestManager>().GetController(id);

    /// <summary>After the frames that it takes for quests to follow one another.</summary>
    protected int StatusOf(string id)
    {
        Host.Step(2);
        // As the tests show, 2 is shown but not started, 3 running, 7 claimable and 15 claimed; 5
        // is started and complete but still hidden.
        return (int)Quest(id).Status;
    }

    protected void AddKeys(int amount) => Host.Run(Game.Inventory.AddCurrency(amount, "ChestRoomKey"));
}
