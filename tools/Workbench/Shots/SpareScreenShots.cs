/*
 * Opens the leaderboard, the level selection and the collection through the screen manager, adds a
 * bottom bar by hand, and captures each. The steps share one running game, so their order matters:
 * levels and items are filled in before the screens that show them open, and the delays before the
 * captures follow one another in game time. PlayLevels and StockItems write the sample data, and
 * SampleBar supplies the overrides for the bottom bar.
 */
using Lumeric.Engagement.Quests;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Badges;
using Lumeric.MetaGame.BottomBar;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Leaderboard;
using Lumeric.MetaGame.LevelSelect;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.SimpleCollection;

namespace Lumeric.Workbench.Shots;

/// <summary>The meta-game's screens that no button of the car game leads to, opened over its home screen.</summary>
public sealed class SpareScreenShots : ShotSet
{
    public override void Take(HeadlessHost game, Album album)
    {
        // Once this button can be tapped, the home screen is up and the other screens can open
        // over it.
        game.RunUntil(() => PointerDriver.CanTap("TaptoplayButton"));
        var screens = game.Resolve<IScreenManager>();
        var pointer = new PointerDriver(game);

        game.Run(screens.OpenScreen<PlovexLeaderBoardPopupPresenter>());
        album.CaptureAfter(0.1, "leaderboard-1-start");
        album.CaptureAfter(1.5, "leaderboard-2-climbing");
        album.CaptureAfter(3.5, "leaderboard-3-landed");
        game.Advance(3);

        PlayLevels(game.Resolve<PlovexLevelDataController>(), 10);
        game.Run(screens.OpenScreen<PlovexLevelSelectScreenPresenter>());
        album.CaptureAfter(1.2, "level-select");

        StockItems(game.Resolve<PlovexInventoryDataController>());
        game.Run(screens.OpenScreen<PlovexCollectionScreenPresenter>());
        album.CaptureAfter(0.2, "collection-character");
        pointer.Tap("ItemsButton");
        album.CaptureAfter(0.5, "collection-items");

        // SampleBar ties its second tab to this screen, so the screen is opened again to lie
        // beneath the bar.
        game.Run(screens.OpenScreen<PlovexLevelSelectScreenPresenter>());
        var bar = new SampleBar();
        screens.RootUICanvas!.RootUIOverlayTransform.Add(bar);
        var badge = new PlovexBadgeNotifyView();
        bar.Buttons[0].TabIcon.Holding(badge);
        badge.badge.Node.SetActive(true);
        bar.Buttons[^1].ActivateLockButton(true);
        album.CaptureAfter(1.2, "bottom-bar");
    }

    /// <summary>
    /// Level 1 gets 2 stars, 2 gets 1, 3 gets none and 4 gets 3, and then the pattern repeats; with
    /// a count of 10, level 7 alone is marked as skipped. Level 11 is selected afterwards, and no
    /// result is written for it here.
    /// </summary>
    private static void PlayLevels(PlovexLevelDataController levels, int count)
    {
        for (var level = 1; level <= count; level++)
        {
            var entry = levels.GetLevelData(level);
            entry.LevelStatus = level % 7 == 0 ? LevelData.Status.Skipped : LevelData.Status.Passed;
            entry.StarCount = 3 - level % 4;
        }

        levels.SelectLevel(count + 1);
    }

    /// <summary>The car game has nothing in this screen's category, so its cars stand in.</summary>
    private static void StockItems(PlovexInventoryDataController inventory)
    {
        foreach (var item in inventory.GetAllItems()) item.ItemBlueprintRecord.Category = PlovexCollectionScreenPresenter.CatItem;
        inventory.UpdateCurrentSelectedItem(PlovexCollectionScreenPresenter.CatItem, "ChubbyCar");
    }

    private sealed class SampleBar() : PlovexBottomNavigatorBarView(
        new("Shop", Icons.Gift), new("Levels", Icons.Flag), new("Ranking", Icons.Trophy), new("Quests", Icons.Quest))
    {
        protected override int DefaultActiveIndex => 1;

        protected override void RegisterScreens() => AllcurrentScreen[typeof(PlovexLevelSelectScreenPresenter)] = 1;

        /// <summary>
        /// Whichever button is tapped, the same screen opens.
        /// </summary>
        protected override void OnCLickButton(int index) => ScreenManager.OpenScreen<PlovexLevelSelectScreenPresenter>().Forget();

        protected override bool IsShouldShowBar() => true;
    }
}
