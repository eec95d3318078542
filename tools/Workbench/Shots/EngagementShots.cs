/*
 * Plays one new player's session from the tutorial to a won race, with the features it needs
 * switched on by Features. Most steps go through the local Show, which waits for a button, takes
 * the picture and taps that button to reach the next screen. The calls form a chain, so none can
 * be moved or dropped just because its picture is not wanted. The flags at the end are apart from
 * the session and lie on a canvas of their own.
 */
using Lumeric.Engagement.Racing;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Game.Composition;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Game.Screens.Home;
using Lumeric.Game.Screens.Play;
using Lumeric.MetaGame.Inventory;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Shots;

/// <summary>A new player's first session with the tutorial, the quests and the race switched on.</summary>
public sealed class EngagementShots : ShotSet
{
    public override IEnumerable<string> Features =>
        [EngagementInstaller.Tutorial, EngagementInstaller.Quests, EngagementInstaller.Racing];

    public override void Take(HeadlessHost game, Album album)
    {
        var driver = new GameDriver(game);
        driver.WaitFor<HomeScreenPresenter>();
        Show("tutorial-welcome", thenTap: "btnCompleteStep");
        Show("tutorial-coins", thenTap: "btnCompleteStep");
        Show("tutorial-cars", thenTap: "ShopButton");
        Show("tutorial-garage", thenTap: "btnHome");
        Show("tutorial-play", thenTap: "TaptoplayButton");
        driver.WaitFor<PlayScreenPresenter>();

        for (var level = 1; level <= 3; level++)
        {
            driver.StartLevel();
            // This comes before the level's first stroke, so the toast is pictured while the level
            // is still being played.
            if (level == 3) CaptureAtZone("quest-toast-in-play");
            driver.MainMode.Play(MapDefinition.Load(level).Solution);
        }

        Show("quest-toast", thenTap: "QuestToastPanel/btn", seconds: 2.5);
        Show("quests-after-a-win", thenTap: "Close");
        driver.StartLevel();
        driver.Pointer.Tap("btnHome");
        Show("home", thenTap: "btnHandle", seconds: 10);
        Show("quests-daily", thenTap: "BtnClaimAll");
        Show("quests-claiming", thenTap: "PlovexQuestChestItemView/btn", seconds: 0.5);
        Show("quests-claimed", thenTap: "Career", seconds: 3);
        Show("quests-career", thenTap: "Close");
        driver.Pointer.Tap("btnRace");
        Show("race", thenTap: "Close");

        // Brings the race to its end without playing more levels: the clock jumps three days, the
        // inventory gets an amount equal to RacingScoreMax, and 15 seconds of play follow.
        game.Clock.Advance(TimeSpan.FromDays(3));
        driver.Get<PlovexInventoryDataController>().UpdateCurrency(driver.Get<PlovexEventRacingDataController>().RacingScoreMax);
        game.Advance(15);
        driver.Reach<HomeScreenPresenter>("Claim");
        driver.Pointer.Tap("btnRace");
        Show("race-won", thenTap: "Close");

        // The flags are listed from their folder, so one added there joins the grid without a
        // change here.
        var flags = Content.Files("sprites/flags", ".svg").Select(file => Sprites.Get(Path.GetFileNameWithoutExtension(file)));
        var grid = Widgets.Grid(4, 20, [.. flags.Select(flag => Widgets.Picture(flag, 180))]);
        new Canvas().Holding(Widgets.Panel(1000, 1700), grid).Node.SetParent(null);
        game.Step();
        album.Capture("flags");

        void CaptureAtZone(string name)
        {
            driver.MainMode.RunToHalt();
            album.Capture(name);
        }

        // The seconds pass first and the wait for the button may add to them, so they are the
        // shortest delay, not the exact one. The tap is made whether or not the picture is wanted,
        // because the next call starts from the screen it leads to.
        void Show(string name, string thenTap, double seconds = 1.5)
        {
            game.Advance(seconds);
            game.RunUntil(() => PointerDriver.CanTap(thenTap), what: thenTap);
            album.Capture(name);
            driver.Pointer.Tap(thenTap);
        }
    }
}
