using Lumeric.Engagement.Highlight;
using Lumeric.Engagement.Quests;
using Lumeric.Engagement.Quests.Toast;
using Lumeric.Engagement.Racing;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Composition;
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
    [Fact]
    public void The_tutorial_lets_only_its_target_be_pressed_and_stays_finished()
    {
        using var host = Launch(EngagementInstaller.Tutorial);
        var game = AtHome(host);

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

        Assert.False(game.Get<HighlightController>().Node.IsActive);
        Assert.True(PointerDriver.CanTap("btnEvent"));
    }

    [Fact]
    public void An_interrupted_tutorial_goes_on_after_the_daily_reward()
    {
        using var host = Launch(EngagementInstaller.Tutorial);
        var game = AtHome(host);
        TapTheOnlyButton(game, "btnCompleteStep");
        TapTheOnlyButton(game, "btnCompleteStep");
        TapTheOnlyButton(game, "ShopButton");

        host.Restart(whileStopped: () => host.Clock.Advance(TimeSpan.FromDays(1)));
        game = new GameDriver(host);
        game.Pointer.Tap("Claim", timeout: 30);
        game.Reach<HomeScreenPresenter>();

        TapTheOnlyButton(game, "TaptoplayButton");
        game.WaitFor<PlayScreenPresenter>();
    }

    [Fact]
    public void Quests_advance_through_play_pay_once_survive_a_restart_and_reset_with_the_day()
    {
        using var host = Launch(EngagementInstaller.Quests);
        var game = AtHome(host);
        Win(game);
        host.Restart();
        game = AtHome(host);
        Win(game);

        var before = Coins(game);
        game.Pointer.Tap("QuestToastPanel/btn");
        game.Pointer.Tap("BtnClaim");
        game.Pointer.Tap("BtnClaimAll");
        game.Pointer.Tap("PlovexQuestChestItemView/btn");
        host.Advance(3);
        game.Pointer.Tap("BtnClaimAll");
        host.Advance(3);

        // The first prize is what fills the piggy bank.
        Assert.Equal(Prize("daily_warm_up") + Prize("daily_chest_1") + Prize("daily_savings"), Coins(game) - before);
        game.Pointer.Tap("BtnGo");
        game.StartLevel();

        host.Restart();
        game = AtHome(host);
        game.Pointer.Tap("btnHandle");
        host.Advance(1);
        Assert.Equal(QuestStatus.All, Quest("daily_warm_up").Status);
        Assert.False(PointerDriver.CanTap("BtnClaim"));

        host.Clock.Advance(TimeSpan.FromDays(1));
        host.Step();
        string[] quests = ["daily_warm_up", "daily_road_trip", "daily_chest_1", "career_mileage"];
        Assert.Equal([0, 0, 0, 2], quests.Select(Progress));

        PlovexQuestController Quest(string id) => game.Get<PlovexQuestManager>().GetController(id);
        int Prize(string id) => Quest(id).Record.Rewards[0].Value;
        float Progress(string id) => Quest(id).GetCompleteProgressHandlers()[0].CurrentProgress;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_goes_on_after_the_quests_were_opened_in_the_middle_of_a_level(bool whileCrashing)
    {
        using var host = Launch(EngagementInstaller.Quests);
        var game = AtHome(host);
        game.StartLevel();
        game.MainMode.RunToHalt();
        game.Get<PlovexInventoryDataController>().UpdateCurrency(100);
        host.Advance(1);
        if (whileCrashing) game.MainMode.Draw(new() { Points = [new(0.05f, 0.8f), new(0.15f, 0.9f), new(0.3f, 0.1f)] });

        game.Pointer.Tap("QuestToastPanel/btn");
        host.Advance(8);
        Assert.Equal(whileCrashing, game.Screen is LoseScreenPresenter);
        if (whileCrashing) game.StartLevel();
        else game.Pointer.Tap("BtnGo");
        game.WaitFor<PlayScreenPresenter>();
        game.MainMode.Play(MapDefinition.Load(1).Solution);

        game.WaitFor<WinScreenPresenter>();
    }

    [Fact]
    public void Everything_still_opens_after_a_visit_to_the_car_park()
    {
        using var host = Launch(EngagementInstaller.Quests, EngagementInstaller.Racing);
        var game = AtHome(host);
        OpenBoth();

        game.CarPark.StartLevel(1);
        game.Get<PlovexInventoryDataController>().UpdateCurrency(100);
        game.Reach<HomeScreenPresenter>("btnHome", "Claim");
        OpenBoth();

        void OpenBoth()
        {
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
        for (var day = 0; day <= 8; day++, host.Clock.Advance(TimeSpan.FromDays(1)))
        {
            game.Pointer.Tap("btnRace");
            var view = game.WaitFor<PlovexRacingEventScreenPresenter>().View;
            host.Advance(1.5);
            Assert.Equal($"{Coins(game)}", view.playerSliders[race.YourIndex].scoreText.Text);
            days.Add([.. view.playerSliders.Where(row => !row.IsPlayer).Select(row => int.Parse(row.scoreText.Text))]);
            timeLeft = view.countDownText.Text;
            game.Pointer.Tap("Close");
        }

        Assert.NotEqual(0, Coins(game));
        Assert.All(days[0], score => Assert.InRange(score, 1, 250));
        Assert.All(days[^1], score => Assert.InRange(score, 500, 880));
        Assert.Equal(days[^1], days[^3]);
        Assert.Equal("0 second", timeLeft);
    }

    [Fact]
    public void Switched_off_nothing_shows_and_the_records_are_kept()
    {
        string[] keys = ["LD-PlovexFTUEData", "LD-PlovexQuestProgress", "LD-PlovexEventRacingData"];
        List<string> enabled = [EngagementInstaller.Tutorial, EngagementInstaller.Quests, EngagementInstaller.Racing];
        using var host = new HeadlessHost(LumericApp.Definition, new() { Launch = new() { Enabled = enabled } });
        TapTheOnlyButton(AtHome(host), "btnCompleteStep");

        host.Restart(whileStopped: enabled.Clear);
        var saved = Records();
        Win(AtHome(host));

        Assert.Empty(host.Runtime.Scenes.FindAll<HighlightController>(includeInactive: true));
        Assert.Empty(host.Runtime.Scenes.FindAll<PlovexQuestNotificationView>(includeInactive: true));
        Assert.DoesNotContain(host.Runtime.Scenes.FindAll<Button>(), button => button.Node.Name == "btnRace");
        Assert.Equal(saved, Records());
        Assert.Contains("welcome", saved[0]);
        Assert.Contains("daily_warm_up", saved[1]);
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
        host.Advance(2);
        game.Reach<HomeScreenPresenter>("Claim");
        return game;
    }

    private static void Win(GameDriver game)
    {
        game.StartLevel();
        game.MainMode.Play(MapDefinition.Load(game.Get<PlovexLevelDataController>().CurrentLevel).Solution);
        game.Host.RunUntil(() => PointerDriver.CanTap("btnNext"));
    }

    private static void TapTheOnlyButton(GameDriver game, string name)
    {
        game.Host.Advance(1.5);
        Assert.Equal([name], PointerDriver.TappableButtons().Select(button => button.Node.Name));
        game.Pointer.Tap(name);
    }
}
