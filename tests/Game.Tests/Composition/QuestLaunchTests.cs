/*
 * Plays the whole game with the quests switched on and checks that quests and levels do not
 * disturb each other. The tests enable the quests and go home through ReachHome before they play.
 * They then drive the game by taps and strokes, and read the outcome from the screens, the coins
 * and the quest controllers. Coins or keys handed out in mid-level stand in for earned ones, to
 * bring up the quest toast at a chosen moment.
 */
using Lumeric.Engagement.Quests;
using Lumeric.Engagement.Quests.Popup;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Win;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Composition;

public sealed class QuestLaunchTests : OptionalFeatureTest
{
    /// <summary>
    /// Dips from 0.9 to 0.1 of the panel's height, which loses the first level: the tests that draw
    /// it go on from the lost level.
    /// </summary>
    private static readonly SolutionStroke IntoTheFirstGap = new()
    {
        Points = [new(0.05f, 0.8f), new(0.15f, 0.9f), new(0.3f, 0.1f)],
    };

    [Fact]
    public void Quests_advance_through_play_pay_once_survive_a_restart_and_reset_with_the_day()
    {
        Enable(EngagementInstaller.Quests);
        ReachHome();
        Win();
        Win();
        Driver.StartLevel();

        // Read after both wins and before the first claim, so that the difference holds only what
        // the quests pay. The sum below is exact, so a prize paid twice fails it.
        var before = Coins;
        Tap("QuestToastPanel/btn");
        Tap("BtnClaim");
        Tap("BtnClaimAll");
        Tap("PlovexQuestChestItemView/btn");
        Game.Advance(3);
        Tap("BtnClaimAll");
        Game.Advance(3);
        Assert.Equal(Prize("daily_pocket_money") + Prize("daily_chest_1"), Coins - before);
        Tap("BtnGo");
        Driver.WaitFor<PlayScreenPresenter>();

        // The daily reward of the second start fills the piggy bank.
        Restart();
        ReachHome();
        Tap("btnHandle");
        // Quest asks the restarted game, so the full status shows that the claim was saved.
        Assert.Equal(QuestStatus.All, Quest("daily_pocket_money").Status);
        Tap("BtnClaim");
        Game.Advance(3);
        Assert.Equal(QuestStatus.All, Quest("daily_savings").Status);
        Assert.False(PointerDriver.CanTap("BtnClaim"));

        // Only the daily quests go back to 0 with the new day; career_savings still equals the
        // coins held. The single step lets the game notice the date.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Step();
        string[] quests = ["daily_pocket_money", "daily_big_haul", "daily_chest_1", "career_savings"];
        Assert.Equal([0, 0, 0, Coins], quests.Select(Progress));

        PlovexQuestController Quest(string id) => Game.Resolve<PlovexQuestManager>().GetController(id);
        int Prize(string id) => Quest(id).Record.Rewards[0].Value;
        float Progress(string id) => Quest(id).GetCompleteProgressHandlers()[0].CurrentProgress;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_goes_on_after_the_quests_were_opened_in_the_middle_of_a_level(bool whileCrashing)
    {
        Enable(EngagementInstaller.Quests);
        ReachHome();
        Driver.StartLevel();
        Player.RunToHalt();
        // The coins bring up the toast that is tapped below. In the crashing case the stroke comes
        // before that tap, so the level is lost while the quests are open.
        Inventory.UpdateCurrency(100);
        Game.Advance(1);
        if (whileCrashing) Player.Draw(IntoTheFirstGap);

        Tap("QuestToastPanel/btn");
        Game.Advance(8);
        Assert.Equal(whileCrashing, Driver.Screen is LoseScreenPresenter);
        // A lost level has to be started again, while BtnGo leads back to the one still running.
        // The same solution must then win in both cases.
        if (whileCrashing) Driver.StartLevel();
        else Tap("BtnGo");
        Driver.WaitFor<PlayScreenPresenter>();
        Player.Play(MapDefinition.Load(1).Solution);

        Driver.WaitFor<WinScreenPresenter>();
    }

    [Fact]
    public void A_level_that_is_lost_behind_the_quests_drops_its_keys_and_can_be_skipped()
    {
        Enable(EngagementInstaller.Quests);
        ReachHome();
        Driver.StartLevel();
        Player.RunToHalt();
        Inventory.UpdateCurrency(1, "Temp_ChestRoomKey");
        Inventory.UpdateCurrency(100);
        Game.Advance(1);
        Player.Draw(IntoTheFirstGap);
        Tap("QuestToastPanel/btn");

        Driver.Pointer.Tap("btnContinue", timeout: 30);
        Driver.Reach<PlayScreenPresenter>();
        Player.RunToHalt();

        // Level 1 was never won, so the label shows that it was skipped. The key count has gone
        // from 1 back to 0.
        Assert.Equal("Level 2", Driver.WaitFor<PlayScreenPresenter>().View.levelText!.Text);
        Assert.Equal(0, Inventory.GetCurrencyValue("Temp_ChestRoomKey"));
    }

    [Fact]
    public void A_reward_car_that_is_offered_over_the_quests_leads_on_to_the_next_level()
    {
        Enable(EngagementInstaller.Quests);
        ReachHome();
        Driver.StartLevel(10);
        Player.Play(MapDefinition.Load(10).Solution);
        Driver.WaitFor<WinScreenPresenter>();
        var earned = EarnedCoins;
        Game.Run(Game.Resolve<IScreenManager>().OpenScreen<PlovexQuestPopupPresenter>());

        Tap("btnNoThanks");
        Driver.Reach<PlayScreenPresenter>();

        // The tuple is evaluated from left to right, so the coins are read after the next level
        // has run to its first zone. They must still equal what the win earned.
        Assert.Equal((Halt.AtZone, earned), (Player.RunToHalt(), Coins));
        Assert.Equal("Level 11", Driver.WaitFor<PlayScreenPresenter>().View.levelText!.Text);
    }

    [Fact]
    public void A_key_counts_for_its_quest_once_it_has_crossed_the_finish()
    {
        Enable(EngagementInstaller.Quests);
        ReachHome();
        var goal = Game.Resolve<PlovexQuestManager>().GetController("career_keys").GetCompleteProgressHandlers()[0];

        Driver.StartLevel(7);
        var strokes = MapDefinition.Load(7).Solution;
        // Takes the daring line where a stroke has one and the plain points elsewhere. The with
        // expression copies the stroke, so the loaded solution stays as it was.
        Player.Play(strokes.Select(stroke => stroke with { Points = stroke.Daring ?? stroke.Points }));
        Driver.WaitFor<WinScreenPresenter>();

        Assert.Equal(1, goal.CurrentProgress);
    }
}
