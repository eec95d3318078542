/*
 * Checks how quests live from loading to reward: status steps, resets, saved progress, faulty rows
 * and redirects. Tests write a quest table, drive it by adding keys or moving the clock, and often
 * restart the game to see what the save brings back. Some swap the table or plant save text
 * between two runs, so that old records meet rows they no longer fit. Two small state classes at
 * the end serve as targets for a redirect.
 */
using Autofac;
using Lumeric.Engagement.Quests;
using Lumeric.Engagement.Racing;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.Logging;
using Lumeric.MetaGame.StateMachines;
using Lumeric.MetaGame.UserData;

namespace Lumeric.Engagement.Tests.Quests;

public sealed class QuestManagerTests : QuestTest
{
    /// <summary>
    /// Must match the key under which the game stores quest progress, or the planted save would
    /// never be read.
    /// </summary>
    private const string SaveKey = "LD-PlovexQuestProgress";

    [Fact]
    public void Each_step_is_announced_and_the_rewards_are_paid_once()
    {
        Quests(Row("q", complete: Collect(2), start: Collect(2), show: Collect(1), rewards: $"{Pay};{Pay}"));
        List<int> announced = [];
        Game.Bus.Subscribe<QuestStatusChangedSignal>(signal => announced.Add((int)signal.QuestController.Status));

        for (var key = 0; key < 4; key++)
        {
            // Claiming is tried before each key and must pay nothing. Show and start count side by
            // side, so key 1 shows the quest and key 2 starts it. The goal counts only from then,
            // so it takes keys 3 and 4.
            Host.Run(Quest("q").CollectReward());
            AddKeys(1);
            Host.Step();
        }

        Assert.Equal(0, Coins);
        Host.Run(Quest("q").CollectReward());
        Game.Restart();
        // Tries a second claim from the saved state. The row lists the reward of 10 twice, so one
        // payment is 20 and another would make 40.
        Host.Run(Quest("q").CollectReward());

        Assert.Equal([2, 3, 7], announced);
        Assert.Equal((15, 20), (StatusOf("q"), Coins));
    }

    [Fact]
    public void A_reset_keeps_the_order_and_waits_for_an_unclaimed_reward()
    {
        Quests(
            Row("begun", Collect(2), reset: "NewDay:{}"),
            Row("done", Collect(1), reset: "NewDay:{}"),
            Row("lasting", Collect(2)));
        AddKeys(1);
        Host.Step();
        // Taken as a baseline: the two resets below must drop the old listeners when they add new
        // ones, or the count would grow.
        var subscriptions = Game.Bus.SubscriptionCount;

        Host.Clock.Advance(TimeSpan.FromDays(1));
        // The day has turned, but done holds an unclaimed reward and stays claimable. Only the
        // claim lets its reset go ahead, while begun falls from 1 to 0 straight away.
        Assert.Equal(7, StatusOf("done"));
        Host.Run(Quest("done").CollectReward());
        Assert.Equal(3, StatusOf("done"));

        var quests = Game.Get<PlovexQuestManager>().GetAllControllers();
        Assert.Equal([("begun", 0f), ("done", 0f), ("lasting", 1f)], quests.Select(Progress));
        Assert.Equal(subscriptions, Game.Bus.SubscriptionCount);

        static (string, float) Progress(PlovexQuestController quest) =>
            (quest.Record.Id, quest.GetCompleteProgressHandlers()[0].CurrentProgress);
    }

    [Fact]
    public void Quests_wait_for_the_saved_records_even_if_the_tables_come_first()
    {
        Start(loads: false);

        Host.Run(Game.Get<BlueprintReaderManager>().LoadBlueprint());
        // With the tables read but no saved records yet, no quest may be built, since it would
        // start without its progress.
        Assert.Empty(Game.Get<PlovexQuestManager>().GetAllControllers());

        Host.Run(Game.Get<UserDataManager>().LoadUserData());
        Assert.NotEmpty(Game.Get<PlovexQuestManager>().GetAllControllers());
    }

    [Theory]
    [InlineData("WatchAdCount:{Count:1}")]
    [InlineData("CollectCurrency:{Count:1};NewDay:{}")]
    public void Progress_that_no_longer_fits_its_row_starts_over_and_keeps_the_status(string newGoal)
    {
        Quests(Row("changed", Collect(9), show: Collect(1)), Row("same", Collect(2)));
        AddKeys(1);
        Host.Step();

        Game.Restart(whileStopped: () => Quests(Row("changed", newGoal, show: Collect(1)), Row("same", Collect(2))));
        // The key that showed this quest was spent before the restart, so 3 can only come from the
        // saved status.
        Assert.Equal(3, StatusOf("changed"));
        Assert.All(Quest("changed").GetCompleteProgressHandlers(), goal => Assert.Equal(0, goal.CurrentProgress));

        // The unchanged row keeps its 1 of 2, so a single key completes it; one misfit must not
        // wipe its neighbours.
        AddKeys(1);
        Assert.Equal(7, StatusOf("same"));
    }

    [Theory]
    [InlineData("System.IO.FileInfo, System.Private.CoreLib")]
    [InlineData("Lumeric.Engagement.Racing.PlovexRacingPlayerData, Lumeric.Engagement")]
    [InlineData("Lumeric.Engagement.Quests.Conditions.BaseCondition+BaseProgress, Lumeric.Engagement")]
    public void A_save_can_name_only_a_real_kind_of_progress(string typeName)
    {
        Quests(Row("q", Never));
        // The closing braces are spaced because two in a row cannot stand as plain text in a
        // string with $$.
        Host.Runtime.Preferences.SetString(
            SaveKey, $$"""{"Storage":{"q":{"Status":7,"CompleteProgress":[{"$type":"{{typeName}}"}]} } }""");
        Host.Runtime.Preferences.Save();

        // Restarts without quitting first, so that the next start reads the planted save. Had it
        // been accepted, the status would be 7 instead of 3.
        Game.Restart(quitFirst: false);

        Assert.Equal(
            [$"Failed to load data {SaveKey}: its text is kept as {SaveKey}.bad, and with no good copy to fall back on the "
                + "record has started afresh."],
            Host.TakeErrors());
        Assert.Equal(3, StatusOf("q"));
    }

    [Fact]
    public void A_row_that_waits_for_an_unknown_quest_does_not_stop_the_others()
    {
        Quests(Row("bad", "CompleteQuest:{QuestId:'unknown'}"), Row("good"));

        Assert.Equal(7, StatusOf("good"));
        Assert.Single(Host.TakeErrors());
    }

    [Fact]
    public void Redirects_run_in_order_and_a_name_that_fits_no_class_fails()
    {
        const string Popup = nameof(PlovexRacingEventScreenPresenter);
        // The last name matches no state and makes the redirect throw. The popup and the Shopping
        // state checked afterwards show that the earlier steps had already run.
        Quests(Row("q", target: $"OpenScreen:{{PresenterName:'{Popup}'}};{Enter(nameof(Shopping))};{Enter("None")}"));
        Start(install: builder => builder.RegisterType<Flow>().As<IStateMachine>().SingleInstance());

        Assert.Throws<InvalidOperationException>(() => Host.Run(Quest("q").HandleRedirect()));

        Assert.IsType<PlovexRacingEventScreenPresenter>(Game.Screens.CurrentActiveScreen.CurrentValue);
        Assert.IsType<Shopping>(Game.Get<IStateMachine>().CurrentState);

        static string Enter(string state) => $"ChangeState:{{StateName:'{state}'}}";
    }

    private sealed class Flow(ILogService log, SignalBus signalBus) : StateMachine([new Shopping()], log, signalBus);

    private sealed class Shopping : IState
    {
        public void Enter()
        {
        }

        public void Exit()
        {
        }
    }
}
