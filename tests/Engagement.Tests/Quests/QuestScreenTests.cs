/*
 * Checks what the player sees of quests: the popup with its list, tabs and chest strip, and the
 * toasts that announce changes. Tests set up rows, open the popup or place a toast view by hand,
 * then tap by name and compare texts, sliders and coins. A reward is 10 coins, so the balance
 * tells how many quests were paid. Several tests replace the scene to prove that nothing on it
 * goes on working.
 */
using Lumeric.Engagement.Quests;
using Lumeric.Engagement.Quests.Popup;
using Lumeric.Engagement.Quests.Toast;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Tests;

namespace Lumeric.Engagement.Tests.Quests;

public sealed class QuestScreenTests : QuestTest
{
    /// <summary>
    /// Two tags in one cell: the quest belongs to the Daily tab but is drawn in the chest strip and
    /// left out of the list and the toasts.
    /// </summary>
    private const string Chest = "Daily;Chest";

    private PlovexQuestListItemAdapter List => Host.Runtime.Scenes.FindAll<PlovexQuestListItemAdapter>().Single();

    private List<PlovexQuestListItemView> Cells =>
        [.. List.VisibleItems.Select(cell => cell.Root.RequireComponent<PlovexQuestListItemView>())];

    [Fact]
    public void The_list_puts_claimable_quests_first_and_draws_every_status()
    {
        // Rows are written out of display order on purpose. Claimable comes first, then running,
        // unstarted and paid, while the hidden quest, the chest and the one from another tab must
        // be absent.
        Quests(
            Row("unstarted", Collect(4), start: Never),
            Row("paid"),
            Row("going", Collect(4)),
            Row("ready", Collect(1)),
            Row("hidden", show: Never),
            Row("elsewhere", tags: "Career"),
            Row("chest", tags: Chest));
        AddKeys(1);
        Host.Step();
        Host.Run(Quest("paid").CollectReward());

        OpenPopup();
        Assert.Equal(
            [("ready", "Completed", 1), ("going", "1/4", 0.25f), ("unstarted", "", 0), ("paid", "Completed", 1)],
            Cells.Select(cell => (cell.TxtName.Text, cell.TxtProgress.Text, cell.SldProgress.Value)));

        Game.Tap("Career");
        Assert.Equal("elsewhere", Assert.Single(Cells).TxtName.Text);
    }

    [Fact]
    public void A_recycled_cell_claims_only_the_quest_that_it_shows()
    {
        Quests([.. Enumerable.Range(0, 12).Select(number => Row($"q{number}"))]);
        OpenPopup();
        // Scrolling to the end makes cells built for earlier quests show later ones. A click
        // handler left from an earlier binding would pay more than the single 10 expected.
        List.ScrollTo(11);

        new PointerDriver(Host).Tap(Cells[^1].BtnClaim);
        Host.Advance(3);

        Assert.Equal((15, 10), (StatusOf("q11"), Coins));
    }

    [Fact]
    public void Claim_all_pays_every_claimable_row_after_scrolling_away_and_back()
    {
        Quests([Row("a"), Row("b"), .. Enumerable.Range(0, 10).Select(number => Row($"q{number}", Never))]);
        OpenPopup();
        // Scrolling there and back binds the cells of a and b again. They must still answer to
        // claim all, and only once each: 2 times 10 coins.
        List.ScrollTo(11);
        List.ScrollTo(0);

        Game.Tap("BtnClaimAll");
        Host.Advance(3);

        Assert.Equal(20, Coins);
        // Paid quests sort last, so a and b drop below the ten unfinished rows and the cells in
        // view all show running quests.
        Assert.All(Cells, cell => Assert.True(cell.BtnGo.IsRunning));
    }

    [Theory]
    [InlineData("", Never, false, 0)] // the last chest has not started
    [InlineData(Never, "", true, 1)] // it was collected before the first
    [InlineData("", "", false, 1)]
    public void The_bar_copes_with_a_last_chest_without_progress(string firstGoal, string lastStart, bool collect, float share)
    {
        Quests(Row("first", firstGoal, tags: Chest), Row("last", Collect(1), start: lastStart, tags: Chest));
        AddKeys(1);
        Host.Step();
        if (collect) Host.Run(Quest("last").CollectReward());

        // The bar follows the last chest in the strip: 0 before it has started, and full once it
        // is complete or collected, whatever the first chest has reached.
        Assert.Equal(share, OpenPopup().ChestView.Node.GetComponentInChildren<Slider>()!.Value);
    }

    [Fact]
    public void Only_a_claimable_chest_opens_and_only_once()
    {
        Quests(Row("near", Collect(1), tags: Chest), Row("far", Collect(4), tags: Chest));
        AddKeys(1);
        var strip = OpenPopup().ChestView;
        // One key is 1 of the 4 that the far chest needs, hence 0.25, even though the near chest
        // is already full.
        Assert.Equal(0.25f, strip.Node.GetComponentInChildren<Slider>()!.Value);

        Game.Tap("PlovexQuestChestItemView/btn");
        Assert.False(PointerDriver.CanTap("PlovexQuestChestItemView/btn"));
        // Choosing the tab again redraws the strip, which must still hold two chests and not add a
        // second pair.
        Game.Tap("Daily");

        Assert.Equal(10, Coins);
        Assert.Equal(2, strip.Node.GetComponentsInChildren<PlovexQuestChestItemView>().Count);
    }

    [Fact]
    public void Toasts_take_turns_leave_chests_out_and_lead_to_the_popup()
    {
        Quests(Row("chest", Collect(1), tags: Chest), Row("done", Collect(1)), Row("new", Never, show: Collect(1)));
        var toast = PlaceToast();
        // One key completes chest and done and reveals new. The chest stays silent; done shows
        // with a full bar, and new waits its turn and shows with an empty one.
        AddKeys(1);

        Host.Advance(2.5);
        Assert.Equal(("done", 1), ShownOn(toast));
        Host.Advance(5);
        Assert.Equal(("new", 0), ShownOn(toast));

        Game.Tap("QuestToastPanel/btn");
        Host.Advance(3);
        Assert.IsType<PlovexQuestPopupPresenter>(Game.Screens.CurrentActiveScreen.CurrentValue);
        Assert.False(PointerDriver.CanTap("QuestToastPanel/btn"));

        static (string, float) ShownOn(Node toast) => (
            toast.GetComponentsInChildren<Label>().Single(label => label.Node.Name == "txtName").Text,
            toast.GetComponentInChildren<Slider>()!.Value);
    }

    [Fact]
    public void Toasts_keep_quiet_in_the_first_sessions()
    {
        // Raises the session threshold from 0 to 2. The edit must come before the game starts,
        // which the first toast below brings about.
        EditContent("GameConfigs/GameFeaturesSetting.json", "AfterSession\": 0", "AfterSession\": 2");
        Quests(Row("first", Collect(1)), Row("second", Collect(2)));

        Assert.False(Toasts());
        Game.Restart();
        Assert.True(Toasts());

        bool Toasts()
        {
            PlaceToast();
            // Each session needs a change to announce: the first key completes first, the second
            // key completes second after the restart.
            AddKeys(1);
            Host.Advance(2);
            return PointerDriver.CanTap("QuestToastPanel/btn");
        }
    }

    [Fact]
    public void Nothing_of_the_screens_listens_after_their_scene_has_gone()
    {
        Quests(Row("ready"), Row("later", Collect(1)));
        // Read before the toast and popup exist, so that the count after the scene change can be
        // compared with it.
        var subscriptions = Game.Bus.SubscriptionCount;
        PlaceToast();
        OpenPopup();

        Host.Run(Game.Get<SceneDirector>().LoadSingleSceneAsync(MetaGameRig.SceneName));
        // The ready quest is still claimable, so a leftover listener would pay 10 coins here.
        Game.Bus.Fire<ClaimAllQuestSignal>();

        Assert.Equal((subscriptions, 0), (Game.Bus.SubscriptionCount, Coins));
    }

    [Fact]
    public void A_toast_and_those_waiting_behind_it_end_with_their_scene()
    {
        Quests(Row("first", Collect(1)), Row("second", Collect(1)));
        // The label is held directly because it cannot be looked up in the scene once that is
        // gone. If the queue went on, its text would change to second.
        var name = PlaceToast().GetComponentsInChildren<Label>().Single(label => label.Node.Name == "txtName");
        AddKeys(1);
        Host.Advance(0.5);

        Host.Run(Game.Get<SceneDirector>().LoadSingleSceneAsync(MetaGameRig.SceneName));
        Host.Advance(10);

        Assert.Equal("first", name.Text);
    }

    [Fact]
    public void Completing_a_quest_and_claiming_it_each_have_their_sound()
    {
        Quests(Row("q", Collect(1)));
        PlaceToast();
        AddKeys(1);
        Host.RunUntil(() => IsHeard("quest_notification"));
        Assert.False(IsHeard("quest_claim"));

        OpenPopup();
        Game.Tap("BtnClaim");

        Host.RunUntil(() => IsHeard("quest_claim"));
    }

    private PlovexQuestPopupView OpenPopup()
    {
        // Lets quests that depend on one another settle for a frame before the popup reads them.
        Host.Step();
        return Open<PlovexQuestPopupPresenter>().View;
    }

    private Node PlaceToast()
    {
        // Created through the container so that its dependencies are supplied, and added to the
        // overlay layer before it is initialised. It has to be placed again after a restart.
        var toast = Host.Runtime.Container.Instantiate<PlovexQuestNotificationView>();
        Game.Canvas.RootUIOverlayTransform.Add(toast);
        toast.Initialize();
        return toast;
    }
}
