/*
 * Drives the whole game through its buttons to check the tutorial, the quests and the race,
 * switched on by name at launch. A test launches a host with the features it needs, passes AtHome
 * to get a GameDriver on the home screen, then taps nodes by name and plays stored map solutions.
 * Game time moves only through the host, and the calendar through host.Clock, so waits for
 * animations and jumps of a day are explicit steps. host.Restart keeps the saved records, which is
 * how progress is checked across sessions.
 */
using Lumeric.Engagement.Highlight;
using Lumeric.Engagement.Quests;
using Lumeric.Engagement.Quests.Popup;
using Lumeric.Engagement.Quests.Toast;
using Lumeric.Engagement.Racing;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Collection;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Play;
using Lumeric.Game.Screens.Win;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Engagement;

public sealed class EngagementTests
{
    /// <summary>
    /// Climbs to 0.9 of the height and then dives to 0.1 by x = 0.3, so on the first map the car
    /// goes down in the gap and the level is lost.
    /// </summary>
    private static readonly SolutionStroke IntoTheFirstGap = new()
    {
        Points = [new(0.05f, 0.8f), new(0.15f, 0.9f), new(0.3f, 0.1f)],
    };

    [Fact]
    public void The_tutorial_lets_only_its_target_be_pressed_and_stays_finished()
    {
        using var host = Launch(EngagementInstaller.Tutorial);
        var game = AtHome(host);

        // Two steps in a row use a button of the same name, so the same tap is made twice.
        TapTheOnlyButton(game, "btnCompleteStep");
        TapTheOnlyButton(game, "btnCompleteStep");
        TapTheOnlyButton(game, "ShopButton");
        game.WaitFor<CollectionScreenPresenter>();
        TapTheOnlyButton(game, "btnHome");
        TapTheOnlyButton(game, "TaptoplayButton");
        game.WaitFor<PlayScreenPresenter>();
        game.MainMode.Play(MapDefinition.Load(1).Solution);

        host.Restart();
        AtHome(host);

        // The hidden highlight alone would not prove that input is free again, so a button outside
        // the tutorial's path must be tappable too.
        Assert.False(game.Get<HighlightController>().Node.IsActive);
        Assert.True(PointerDriver.CanTap("btnEvent"));
    }

    [Fact]
    public void The_tutorial_goes_on_after_the_ads_on_the_way_to_the_garage_and_back()
    {
        using var host = Launch(EngagementInstaller.Tutorial, "ads");
        var game = AtHome(host);
        game.Pointer.Tap("btnCompleteStep");
        game.Pointer.Tap("btnCompleteStep");

        // Both directions have to bring up an ad that can be closed; the tutorial's next button is
        // tapped only after that.
        foreach (var button in (string[])["ShopButton", "btnHome"])
        {
            host.Advance(20);
            game.Pointer.Tap(button);
            host.RunUntil(() => PointerDriver.CanTap("btnCloseAd"));
            game.Pointer.Tap("btnCloseAd");
        }

        game.WaitFor<HomeScreenPresenter>();
        host.Advance(1.5);
        // The play button answers while btnEvent does not, which shows that the tutorial still
        // holds the input after the ads instead of having ended or got stuck.
        Assert.Equal((true, false), (PointerDriver.CanTap("TaptoplayButton"), PointerDriver.CanTap("btnEvent")));
    }

    [Fact]
    public void An_interrupted_tutorial_goes_on_after_the_daily_reward()
    {
        using var host = Launch(EngagementInstaller.Tutorial);
        var game = AtHome(host);
        TapTheOnlyButton(game, "btnCompleteStep");
        TapTheOnlyButton(game, "btnCompleteStep");
        TapTheOnlyButton(game, "ShopButton");

        // The clock moves while the game is stopped, so the second start falls on a new day and
        // the daily reward comes up over the unfinished tutorial.
        host.Restart(whileStopped: () => host.Clock.Advance(TimeSpan.FromDays(1)));
        game = new GameDriver(host);
        // Claim is tapped explicitly here, because AtHome would pass over a missing reward without
        // failing.
        game.Pointer.Tap("Claim", timeout: 30);
        game.Reach<HomeScreenPresenter>();

        // The tutorial was left after ShopButton, yet the next button asked for is the play
        // button: the way back from the garage is not asked for again.
        TapTheOnlyButton(game, "TaptoplayButton");
        game.WaitFor<PlayScreenPresenter>();
    }

    [Fact]
    public void Quests_advance_through_play_pay_once_survive_a_restart_and_reset_with_the_day()
    {
        using var host = Launch(EngagementInstaller.Quests);
        var game = AtHome(host);
        Win(game);
        Win(game);
        game.StartLevel();

        // The balance is read before the first claim, so the coins of the two wins stay out of the
        // difference checked below.
        var before = Coins(game);
        game.Pointer.Tap("QuestToastPanel/btn");
        game.Pointer.Tap("BtnClaim");
        game.Pointer.Tap("BtnClaimAll");
        game.Pointer.Tap("PlovexQuestChestItemView/btn");
        host.Advance(3);
        // Claiming all again after the chest must add nothing beyond the two prizes, since the sum
        // below is compared exactly.
        game.Pointer.Tap("BtnClaimAll");
        host.Advance(3);
        Assert.Equal(Prize("daily_pocket_money") + Prize("daily_chest_1"), Coins(game) - before);
        game.Pointer.Tap("BtnGo");
        game.WaitFor<PlayScreenPresenter>();

        // The daily reward of the second start fills the piggy bank.
        host.Restart();
        game = AtHome(host);
        game.Pointer.Tap("btnHandle");
        // The claimed state is read straight after the restart, before anything is tapped in the
        // panel, so it must come from the saved record.
        Assert.Equal(QuestStatus.All, Quest("daily_pocket_money").Status);
        game.Pointer.Tap("BtnClaim");
        host.Advance(3);
        Assert.Equal(QuestStatus.All, Quest("daily_savings").Status);
        // With both quests paid there is nothing left to claim, so a second payment cannot be
        // asked for.
        Assert.False(PointerDriver.CanTap("BtnClaim"));

        // One step after the jump is enough: the reset happens in the running game, without a
        // restart.
        host.Clock.Advance(TimeSpan.FromDays(1));
        host.Step();
        string[] quests = ["daily_pocket_money", "daily_big_haul", "daily_chest_1", "career_savings"];
        // The three daily quests fall back to 0, while the career quest keeps its count, which
        // equals the present balance.
        Assert.Equal([0, 0, 0, Coins(game)], quests.Select(Progress));

        PlovexQuestController Quest(string id) => game.Get<PlovexQuestManager>().GetController(id);
        int Prize(string id) => Quest(id).Record.Rewards[0].Value;
        float Progress(string id) => Quest(id).GetCompleteProgressHandlers()[0].CurrentProgress;
    }

    /// <summary>
    /// The quests are opened either while the car waits at a zone or while it is on its way down
    /// into the gap. The second case lets the level be lost behind the popup.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_goes_on_after_the_quests_were_opened_in_the_middle_of_a_level(bool whileCrashing)
    {
        using var host = Launch(EngagementInstaller.Quests);
        var game = AtHome(host);
        game.StartLevel();
        game.MainMode.RunToHalt();
        // Coins are added directly so that a quest moves on and its toast can be tapped without
        // winning a level first.
        game.Get<PlovexInventoryDataController>().UpdateCurrency(100);
        host.Advance(1);
        if (whileCrashing) game.MainMode.Draw(IntoTheFirstGap);

        game.Pointer.Tap("QuestToastPanel/btn");
        host.Advance(8);
        // Eight seconds are enough for the crash to play out, so the lose screen must be in front
        // exactly when a stroke was drawn.
        Assert.Equal(whileCrashing, game.Screen is LoseScreenPresenter);
        if (whileCrashing) game.StartLevel();
        else game.Pointer.Tap("BtnGo");
        game.WaitFor<PlayScreenPresenter>();
        game.MainMode.Play(MapDefinition.Load(1).Solution);

        game.WaitFor<WinScreenPresenter>();
    }

    [Fact]
    public void A_level_that_is_lost_behind_the_quests_drops_its_keys_and_can_be_skipped()
    {
        using var host = Launch(EngagementInstaller.Quests);
        var game = AtHome(host);
        var inventory = game.Get<PlovexInventoryDataController>();
        game.StartLevel();
        game.MainMode.RunToHalt();
        // The key is put into the inventory in the middle of the level, as if picked up on the
        // way, so that losing has something to take back.
        inventory.UpdateCurrency(1, "Temp_ChestRoomKey");
        inventory.UpdateCurrency(100);
        host.Advance(1);
        game.MainMode.Draw(IntoTheFirstGap);
        game.Pointer.Tap("QuestToastPanel/btn");

        game.Pointer.Tap("btnContinue", timeout: 30);
        game.Reach<PlayScreenPresenter>();
        game.MainMode.RunToHalt();

        // The level began as 1, so this label shows that btnContinue skipped it and did not start
        // it again.
        Assert.Equal("Level 2", game.WaitFor<PlayScreenPresenter>().View.levelText!.Text);
        Assert.Equal(0, inventory.GetCurrencyValue("Temp_ChestRoomKey"));
    }

    [Fact]
    public void A_reward_car_that_is_offered_over_the_quests_leads_on_to_the_next_level()
    {
        using var host = Launch(EngagementInstaller.Quests);
        var game = AtHome(host);
        game.StartLevel(10);
        game.MainMode.Play(MapDefinition.Load(10).Solution);
        game.WaitFor<WinScreenPresenter>();
        // The earnings are noted before the popup opens, because the balance is compared with them
        // once the next level has started.
        var earned = game.Get<CacheLocalData>().EarnedCoin;
        host.Run(game.Get<IScreenManager>().OpenScreen<PlovexQuestPopupPresenter>());

        game.Pointer.Tap("btnNoThanks");
        game.Reach<PlayScreenPresenter>();

        // The tuple is evaluated from left to right, so the car drives to its zone before the
        // balance is read. On a new save the balance must equal this level's earnings alone:
        // credited once, with nothing added for the declined car.
        Assert.Equal((Halt.AtZone, earned), (game.MainMode.RunToHalt(), Coins(game)));
        Assert.Equal("Level 11", game.WaitFor<PlayScreenPresenter>().View.levelText!.Text);
    }

    [Fact]
    public void A_key_counts_for_its_quest_once_it_has_crossed_the_finish()
    {
        using var host = Launch(EngagementInstaller.Quests);
        var game = AtHome(host);
        var goal = game.Get<PlovexQuestManager>().GetController("career_keys").GetCompleteProgressHandlers()[0];

        game.StartLevel(7);
        var strokes = MapDefinition.Load(7).Solution;
        // A stroke's Daring points replace its ordinary ones where it has them, which takes the
        // car through the key; the other strokes stay as they are.
        game.MainMode.Play(strokes.Select(stroke => stroke with { Points = stroke.Daring ?? stroke.Points }));
        game.WaitFor<WinScreenPresenter>();

        Assert.Equal(1, goal.CurrentProgress);
    }

    [Fact]
    public void Everything_still_opens_after_a_visit_to_the_car_park()
    {
        using var host = Launch(EngagementInstaller.Quests, EngagementInstaller.Racing);
        var game = AtHome(host);
        OpenBoth();

        game.CarPark.StartLevel(1);
        game.Get<PlovexInventoryDataController>().UpdateCurrency(100);
        // The two names are buttons that may be tapped on the way, to leave the car park and to
        // get past a reward.
        game.Reach<HomeScreenPresenter>("btnHome", "Claim");
        OpenBoth();

        void OpenBoth()
        {
            // The order matters: the race screen has to be closed before btnHandle can open the
            // quests, and the second Close belongs to the quests.
            foreach (var button in (string[])["btnRace", "Close", "btnHandle", "Career", "Close"]) game.Pointer.Tap(button);
            game.WaitFor<HomeScreenPresenter>();
        }
    }

    [Fact]
    public void The_race_runs_through_its_week_with_sound_scores()
    {
        using var host = Launch(EngagementInstaller.Racing);
        var game = AtHome(host);
        var race = game.Get<PlovexEventRacingDataController>();
        Win(game);
        game.StartLevel();
        game.Pointer.Tap("btnHome");

        List<int[]> days = [];
        var timeLeft = "";
        // Nine visits are made, on days 0 to 8, with the clock moved on after each, so the list
        // ends beyond the week.
        for (var day = 0; day <= 8; day++, host.Clock.Advance(TimeSpan.FromDays(1)))
        {
            game.Pointer.Tap("btnRace");
            var view = game.WaitFor<PlovexRacingEventScreenPresenter>().View;
            host.Advance(1.5);
            // The player's own row shows the coin balance, so the race keeps no separate score for
            // the player.
            Assert.Equal($"{Coins(game)}", view.playerSliders[race.YourIndex].scoreText.Text);
            days.Add([.. view.playerSliders.Where(row => !row.IsPlayer).Select(row => int.Parse(row.scoreText.Text))]);
            timeLeft = view.countDownText.Text;
            game.Pointer.Tap("Close");
        }

        Assert.NotEqual(0, Coins(game));
        Assert.All(days[0], score => Assert.InRange(score, 1, 250));
        Assert.All(days[^1], score => Assert.InRange(score, 500, 880));
        // Index ^1 is day 8 and ^3 is day 6, so the rivals must have stopped scoring by day 6. The
        // arrays are compared element by element.
        Assert.Equal(days[^1], days[^3]);
        Assert.Equal("0 second", timeLeft);
    }

    [Fact]
    public void Switched_off_nothing_shows_and_the_records_are_kept()
    {
        string[] keys = ["LD-PlovexFTUEData", "LD-PlovexQuestProgress", "LD-PlovexEventRacingData"];
        // The host is given this very list, so clearing it while the game is stopped makes the
        // next start find no feature enabled.
        List<string> enabled = [EngagementInstaller.Tutorial, EngagementInstaller.Quests, EngagementInstaller.Racing];
        using var host = new HeadlessHost(LumericApp.Definition, new() { Launch = new() { Enabled = enabled } });
        TapTheOnlyButton(AtHome(host), "btnCompleteStep");

        host.Restart(whileStopped: enabled.Clear);
        // The records are read before the win and again after it, so a disabled feature that still
        // counted progress would show as a difference.
        var saved = Records();
        Win(AtHome(host));

        // Inactive nodes are searched too, so a view that was created and merely hidden also
        // fails.
        Assert.Empty(host.Runtime.Scenes.FindAll<HighlightController>(includeInactive: true));
        Assert.Empty(host.Runtime.Scenes.FindAll<PlovexQuestNotificationView>(includeInactive: true));
        Assert.DoesNotContain(host.Runtime.Scenes.FindAll<Button>(), button => button.Node.Name == "btnRace");
        Assert.Equal(saved, Records());
        Assert.Contains("welcome", saved[0]);
        Assert.Contains("daily_pocket_money", saved[1]);
        Assert.Contains("yourIndex", saved[2]);

        string[] Records() => Array.ConvertAll(keys, key => host.Runtime.Preferences.GetString(key));
    }

    private static HeadlessHost Launch(params string[] features) =>
        new(LumericApp.Definition, new() { Launch = new() { Enabled = features } });

    private static int Coins(GameDriver game) => game.Get<PlovexInventoryDataController>().GetCurrencyValue();

    /// <summary>Waits for the home screen, past any daily reward.</summary>
    private static GameDriver AtHome(HeadlessHost host)
    {
        var game = new GameDriver(host);
        game.WaitFor<HomeScreenPresenter>();
        // A daily reward opens a little after the home screen; without this pause Reach could
        // return before it covers the buttons.
        host.Advance(2);
        game.Reach<HomeScreenPresenter>("Claim");
        return game;
    }

    /// <summary>
    /// Returns with the win screen still open and btnNext ready, so a caller may win again, start a
    /// level or restart from there.
    /// </summary>
    private static void Win(GameDriver game)
    {
        game.StartLevel();
        // The level number is read after StartLevel, so the solution belongs to the map being
        // played.
        game.MainMode.Play(MapDefinition.Load(game.Get<PlovexLevelDataController>().CurrentLevel).Solution);
        game.Host.RunUntil(() => PointerDriver.CanTap("btnNext"));
    }

    private static void TapTheOnlyButton(GameDriver game, string name)
    {
        game.Host.Advance(1.5);
        // The whole list is compared, so a second tappable button fails as surely as a missing
        // one. The pause before it lets the transition of the previous tap finish.
        Assert.Equal([name], PointerDriver.TappableButtons().Select(button => button.Node.Name));
        game.Pointer.Tap(name);
    }
}
