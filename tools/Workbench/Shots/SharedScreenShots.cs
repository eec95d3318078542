/*
 * Opens the meta-game's screens and popups one by one through the screen manager and captures each
 * over a plain sky. App puts a single scene with a root canvas in place of the game's first one,
 * and Take loads the user data and the blueprint before it opens anything. The local Show opens a
 * screen, may tap one button, takes the picture and closes all screens again. The clock, the
 * inventory and the network state carry over from one call to the next, so the order of the later
 * calls matters.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Composition;
using Lumeric.MetaGame.Collection;
using Lumeric.MetaGame.Connectivity;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.EndOfLevel;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Gameplay;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.ItemOffers;
using Lumeric.MetaGame.Rating;
using Lumeric.MetaGame.Settings;
using Lumeric.MetaGame.UserData;

namespace Lumeric.Workbench.Shots;

/// <summary>The meta-game's screens and popups as they come, without the car game's additions, over a plain sky.</summary>
public sealed class SharedScreenShots : ShotSet
{
    private const string SceneName = "SkyScene";

    /// <summary>
    /// The rest of the game's definition is kept, so Take can resolve the game's own services.
    /// SceneName both registers the scene and starts it.
    /// </summary>
    public override AppDefinition App => LumericApp.Definition with
    {
        RegisterAssets = assets => assets.AddScene(SceneName, scene =>
        {
            var canvas = new RootUICanvas(Widgets.Backdrop(Theme.Blue, Theme.Mist));
            scene.Add(canvas);
            return new BaseSceneInstaller(canvas);
        }),
        FirstScene = SceneName,
    };

    public override void Take(HeadlessHost game, Album album)
    {
        game.Run(game.Resolve<UserDataManager>().LoadUserData());
        game.Run(game.Resolve<BlueprintReaderManager>().LoadBlueprint());
        var screens = game.Resolve<IScreenManager>();
        var pointer = new PointerDriver(game);

        Show("home-simple", screens.OpenScreen<PlovexHomeSimpleScreenPresenter>, "SettingButton");
        Show("home-tap-to-play", screens.OpenScreen<PlovexHomeTapToPlayScreenPresenter>);
        Show("in-level", screens.OpenScreen<PlovexGameplayScreenPresenter>);
        Show("win", () => screens.OpenScreen<PlovexWinScreenPresenter, PlovexWinScreenModel>(new("PuppyCar", 0.4f, 0.6f, 2)));
        Show("win-op2", screens.OpenScreen<PlovExWinOp2ScreenPresenter>);
        Show("lose", screens.OpenScreen<PlovexLoseScreenPresenter>);
        Show("lose-op2", screens.OpenScreen<PlovexLoseOp2Presenter>);
        Show("settings", screens.OpenScreen<PlovexSettingPopupPresenter>, "MusicButton");
        Show("settings-sliding", screens.OpenScreen<PlovexBlendButtonSettingPopupPresenter>);
        Show("rate", screens.OpenScreen<PlovexRateGamePopupPresenter>, "Star4");
        Show("item-unlock", () => screens.OpenScreen<PlovexItemUnlockPopupPresenter, PlovexItemUnlockPopupModel>(
            new("RacerCar")));
        Show("suggest", () => screens.OpenScreen<PlovexSuggestPopupPresenter, PlovexSuggestPopupModel>(
            new() { ItemName = "Santa", ItemIcon = "SantaCarIcon" }));

        // The claim is tapped after the picture, which therefore shows the reward unclaimed.
        Show("daily-reward-first", OpenDailyReward, "Claim", captureBeforeTap: true);
        // A day must pass before the next reward can be claimed, and this time the tap comes
        // before the picture.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Show("daily-reward-claimed", OpenDailyReward, "Claim");
        game.Clock.Advance(TimeSpan.FromDays(1));
        var dailyReward = game.Resolve<GameFeaturesSetting>().DailyRewardConfig;
        // Changed only after the two claims above, so those run with the strategy the settings
        // came with.
        dailyReward.preReceiveDailyRewardStrategy = PreReceiveDailyRewardStrategy.NextDay;
        Show("daily-reward-ad", OpenDailyReward);

        // Done before the collection opens, so that it has an owned car besides the one whose
        // button is tapped.
        game.Resolve<PlovexInventoryDataController>().UpdateStatusItemData("PuppyCar", PlovexItemData.Status.Owned);
        Show("collection", screens.OpenScreen<PlovexNewCollectionScreenPresenter>, "IceCreamCar/btnSelect");

        // The network stays off to the end, so the Reconnect tap below finds none. A screen that
        // needs it must be shown above this line.
        game.IsNetworkReachable = false;
        Show("offline", screens.OpenScreen<PlovexConnectErrorPresenter>);
        Show("reconnecting", screens.OpenScreen<PlovexConnectErrorPresenter>, "Reconnect");

        // The status is checked again at each opening, so that a clock moved on since the last one
        // counts before the popup is shown.
        async Task OpenDailyReward()
        {
            await game.Resolve<PlovexDailyRewardController>().CheckRewardStatus();
            await screens.OpenScreen<PlovexDailyRewardPopupPresenter, PlovexDailyRewardPopupModel>(new());
        }

        // Takes a function instead of a task, so a screen starts to open only when its turn comes.
        // Run finishes the opening before any tap, so the button is there. By default the tap
        // comes 1.2 seconds before the picture, which then shows its result, as "rate" does for
        // Star4; captureBeforeTap turns the two round.
        void Show(string name, Func<Task> open, string? tap = null, bool captureBeforeTap = false)
        {
            game.Run(open());
            if (tap is not null && !captureBeforeTap) pointer.Tap(tap);
            album.CaptureAfter(1.2, name);
            if (tap is not null && captureBeforeTap) pointer.Tap(tap);
            game.Run(screens.CloseAllScreenAsync());
        }
    }
}
