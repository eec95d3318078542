/*
 * Drives the tutorial system in a headless game by firing bus signals and opening screens, then
 * checks which step runs, which steps may still start and which registered nodes are active. A
 * test first writes its table with Steps, from rows built by Step, and only then registers nodes
 * or fires signals. FTUETriggerSignal starts a step, while FTUEDoActionSignal and
 * FTUEButtonClickSignal finish one. The outcome is read through IsRunning, through System and
 * through the nodes that During returns.
 */
using Lumeric.Engagement.Racing;
using Lumeric.Engagement.Tutorial;
using Lumeric.Foundation.ScreenFlow.Notices;
using Lumeric.MetaGame.Tutorial;
using Newtonsoft.Json;

namespace Lumeric.Engagement.Tests.Tutorial;

public sealed class TutorialTests : EngagementTest
{
    private const string Screen = nameof(PlovexRacingEventScreenPresenter);

    /// <summary>
    /// Looked up at each use and not kept in a field, so a test that restarts the game reads the
    /// system that the game holds afterwards.
    /// </summary>
    private PlovexFTUESystem System => Game.Get<PlovexFTUESystem>();

    private bool IsRunning => Game.Get<PlovexFTUEController>().ThereIsFTUEActive();

    /// <summary>
    /// The body sets Coin to 100 and loses twice, so each row is judged against those numbers.
    /// 'Higher' than 100 fails and than 99 holds; the loss count must match exactly, since two
    /// losses meet Count:2 but not Count:1.
    /// </summary>
    [Theory]
    [InlineData("passed_level", "{Level:1}", true)]
    [InlineData("passed_level", "{Level:2}", false)]
    [InlineData("lose_count", "{Count:2}", true)]
    [InlineData("lose_count", "{Count:1}", false)]
    [InlineData("enough_currency", "{Id:'Coin',Condition:'Higher',Value:100}", false)]
    [InlineData("enough_currency", "{Id:'Coin',Condition:'Higher',Value:99}", true)]
    [InlineData("enough_currency", "{Id:'Coin',Condition:'HighEqual',Value:100}", true)]
    [InlineData("enough_currency", "{Id:'Coin',Condition:'Lower',Value:100}", false)]
    [InlineData("enough_currency", "{Id:'Coin',Condition:'LowEqual',Value:100}", true)]
    [InlineData("enough_currency", "{Id:'Coin',Condition:'Equal',Value:100}", true)]
    [InlineData("enough_currency", "{Id:'Coin',Condition:'NotEqual',Value:100}", false)]
    public void A_step_starts_only_while_its_condition_holds(string kind, string detail, bool starts)
    {
        // The condition cell is a JSON array whose ConditionDetail is itself JSON in a string, so
        // it is serialised here to get the inner quotes escaped.
        Steps(Step("a", condition: JsonConvert.SerializeObject(new[] { new { RequireId = kind, ConditionDetail = detail } })));
        Game.Inventory.UpdateCurrency(100);
        Game.Levels.LoseCurrentLevel();
        Game.Levels.LoseCurrentLevel();

        Game.Bus.Fire(new FTUETriggerSignal("a"));

        Assert.Equal(starts, IsRunning);
    }

    [Fact]
    public void Comparison_names_are_exact() =>
        Assert.Throws<ArgumentOutOfRangeException>("condition", () => PlovexFTUEHelper.CompareFloatWithCondition(1, 1, "equal"));

    [Fact]
    public void Finishing_marks_previous_steps_depth_first_even_in_a_cycle_and_is_saved()
    {
        // From a the walk goes to b, then c, whose previous step a is already marked and ends the
        // cycle, then back to a's second entry d. That yields a, b, c, d and leaves e alone.
        Steps(Step("a", previous: "b,d"), Step("b", previous: "c"), Step("c", previous: "a"), Step("d"), Step("e"));

        Game.Bus.Fire(new FTUEDoActionSignal("a"));
        // Restarting before the checks means that the finished steps must come from the saved
        // preferences and not from memory.
        Game.Restart();

        Assert.Contains("""["a","b","c","d"]""", Host.Runtime.Preferences.GetString("LD-PlovexFTUEData"));
        Assert.Equal(["e"], "abcde".Select(id => $"{id}").Where(System.IsFTUEActiveAble));
    }

    [Fact]
    public void A_screen_starts_its_first_possible_step_and_steps_chain_with_their_objects()
    {
        // Opening the screen passes over "never", whose required step does not exist, and starts
        // "a". "dropped" could start too but comes later in the table, and it is not picked up
        // when the chain from a to b ends.
        Steps(Step("never", requires: "unknown"), Step("a", next: "b"), Step("dropped"), Step("b", requires: "a"));
        var (duringA, duringB, duringDropped, fromB) = (During("a"), During("b"), During("dropped"), new Node());
        System.RegisterEnableObjectToStepId(fromB, "b");
        Assert.False(System.IsAnyFtueActive());

        Open<PlovexRacingEventScreenPresenter>();
        Assert.Equal([true, false, false, false], Shown());

        Game.Bus.Fire(new FTUEDoActionSignal("a"));
        Assert.Equal([false, true, false, true], Shown());

        Game.Bus.Fire(new FTUEButtonClickSignal("b"));
        Assert.Equal([false, false, false, true], Shown());
        Assert.False(IsRunning);
        // This stays true after the last step has ended, so it does not tell whether a step is
        // running; IsRunning does.
        Assert.True(System.IsAnyFtueActive());

        bool[] Shown() => [duringA.IsActive, duringB.IsActive, duringDropped.IsActive, fromB.IsActive];
    }

    [Fact]
    public void Finishing_another_step_records_it_and_leaves_the_running_one()
    {
        Steps(Step("a"), Step("b", next: "c"), Step("c"));
        var (duringA, duringC) = (During("a"), During("c"));
        Game.Bus.Fire(new FTUETriggerSignal("a"));

        // Step b is recorded as finished, but its next step c must not start, because a is still
        // running.
        Game.Bus.Fire(new FTUEDoActionSignal("b"));

        Assert.Equal((true, true, false), (IsRunning, duringA.IsActive, duringC.IsActive));
        Assert.False(System.IsFTUEActiveAble("b"));
    }

    [Fact]
    public void A_step_whose_highlight_is_not_found_runs_until_the_game_ends_it()
    {
        Steps(Step("a", path: "nowhere"));

        Game.Bus.Fire(new FTUETriggerSignal("a"));
        // Enough frames for the search for the highlight to give up and log its error; the step
        // itself goes on until its action is signalled.
        Host.Step(110);
        Assert.Equal(["Highlight object not found"], Host.TakeErrors());
        Assert.True(IsRunning);

        Game.Bus.Fire(new FTUEDoActionSignal("a"));
        Assert.False(IsRunning);
    }

    [Fact]
    public void Objects_that_were_destroyed_are_dropped()
    {
        Steps(Step("a"));
        var (during, from) = (During("a"), new Node());
        System.RegisterEnableObjectToStepId(from, "a");
        during.DestroyNow();
        from.DestroyNow();

        Game.Bus.Fire(new FTUETriggerSignal("a"));

        Assert.False(during.IsActive);
        Assert.Empty(System.StepIdToDisableObjects["a"].Concat(System.StepIdToEnableObjects["a"]));
    }

    [Fact]
    public void A_screen_that_opens_before_the_table_has_loaded_does_not_walk_it()
    {
        const string Notice = nameof(NotificationPopupPresenter);
        // The record names the popup's screen and has its trigger enabled, so opening the popup
        // would make it a candidate if the unloaded table were walked.
        var halfRead = new PlovexFTUERecord { Id = "a", EnableTrigger = true, ScreenLocation = Notice };
        Start(loads: false).Get<PlovexFTUEBlueprint>().Add(halfRead.Id, halfRead);
        Host.Step(2);

        Host.Run(Game.Screens.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(new()));

        Assert.False(IsRunning);
    }

    /// <summary>
    /// Cells are matched by position, so their order must follow the table's columns. Previous
    /// steps are given as one comma-separated cell, such as "b,d".
    /// </summary>
    private static string[] Step(
        string id, string next = "", string previous = "", string requires = "", string condition = "", string path = "") =>
        [id, "true", next, previous, Screen, requires, condition, path, "true", "0", "Bottom", "0|0|0", "100|100"];

    private void Steps(params string[][] rows) => WriteTable("PlovexFTUE", rows);

    /// <summary>
    /// Despite the name of the register call, the node is active while the step runs and inactive
    /// before and after it.
    /// </summary>
    private Node During(string stepId)
    {
        var node = new Node();
        System.RegisterDisableObjectToStepId(node, stepId);
        return node;
    }
}
