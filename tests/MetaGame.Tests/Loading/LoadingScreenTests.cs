/*
 * Tests the loading scene from its first frame to the main scene: the progress bar, the first
 * banner, the wait for the app-open ad, and how failures end. The rigs are built with loads set to
 * false, so that the loading screen itself loads records and tables. Start registers both scenes
 * and loads the loading scene, after which a test runs the host until the main scene is active.
 * For failures, a derived installer and presenter take the place of the real ones and throw at a
 * chosen step.
 */
using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.Pooling;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Loading;
using Lumeric.MetaGame.Sessions;
using Lumeric.MetaGame.UserData;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Ads.StandIn;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.MetaGame.Tests.Loading;

public sealed class LoadingScreenTests
{
    private const string MainScene = "1.MainScene";

    /// <summary>
    /// Public because a public test method takes it as a parameter. The chosen value is also
    /// registered in the container, from where FaultyPresenter receives it.
    /// </summary>
    public enum Fault
    {
        AudioPool,
        Preload,
        MissingAsset,
        UserData,
    }

    [Fact]
    public void The_bar_only_moves_forward_and_is_full_before_the_main_scene_starts()
    {
        using var game = new MetaGameRig(loads: false);
        var tracked = game.Record<EventTrackedSignal>();
        var view = Start(game);
        var values = new List<float>();
        view.LoadingSlider.ValueChanged += value =>
        {
            // A late change of the bar, after the scene switch, would fail here.
            Assert.False(IsInMainScene());
            values.Add(value);
        };
        // Loading has to finish with game time standing still, so the bar cannot depend on scaled
        // time.
        Time.Scale = 0;

        game.Host.RunUntil(IsInMainScene, timeout: 1);

        // Comparing with a sorted copy allows repeated values but no step back.
        Assert.Equal(values.Order(), values);
        Assert.True(values.Count > 20);
        Assert.Equal(1, values[^1]);
        Assert.Equal(MainScene, SceneDirector.CurrentSceneName);
        Assert.Equal(1, game.Get<PlovexGameSessionDataController>().OpenTime);
        Assert.NotEmpty(game.Get<PlovexItemBlueprint>());
        Assert.Equal(3, game.Get<ObjectPoolManager>().CountAllPooled());
        Assert.InRange(Milliseconds(tracked, "LoadingMainSceneTime"), 500, 600);
    }

    [Theory]
    [InlineData(BannerLoadStrategy.Instantiate, true, true)]
    [InlineData(BannerLoadStrategy.AfterLoading, false, true)]
    [InlineData(BannerLoadStrategy.Manually, false, false)]
    public void The_first_banner_comes_at_the_configured_moment(BannerLoadStrategy strategy, bool during, bool after)
    {
        using var game = new MetaGameRig(loads: false);
        var settings = game.Get<ThirdPartiesConfig>().AdSettings;
        // The strategy must be in place before Start, because the Instantiate case expects its
        // banner as soon as Start returns.
        settings.BannerLoadStrategy = strategy;
        settings.CollapsibleRefreshOnScreenShow = strategy == BannerLoadStrategy.AfterLoading;
        var ads = game.Get<PlovexAdServiceWrapper>();

        Start(game);
        Assert.Equal(during, ads.IsShowBannerAd);
        game.Host.RunUntil(IsInMainScene);
        Assert.Equal(after, ads.IsShowBannerAd);
    }

    [Theory]
    [InlineData(0, false, 3000, 3500)] // until the ad closes
    [InlineData(4, false, 7000, 7500)] // even beyond the threshold
    [InlineData(1, true, 1000, 1500)] // until it fails
    [InlineData(9, false, 4990, 5100)] // or until the threshold, when none comes
    public void Loading_waits_for_the_app_open_ad_and_reports_the_whole_time(float loadSeconds, bool fails, long min, long max)
    {
        using var game = new MetaGameRig(MetaGameRig.Enabling(LocalAdsInstaller.Feature), loads: false);
        // Plays a first session and quits it, so the measured loading belongs to a second one. The
        // restart loads nothing by itself in this rig, and the settings, the ad script and the
        // recording are set up after it because they must belong to the new session.
        game.Load();
        game.Restart();
        game.Get<ThirdPartiesConfig>().AdSettings.AOAThreshHold = 5;
        var script = game.Get<AdScripts>().MobileAds;
        (script.LoadSeconds, script.ShowsFail) = (loadSeconds, fails);
        var tracked = game.Record<EventTrackedSignal>();

        Start(game);
        game.Host.RunUntil(IsInMainScene);

        Assert.InRange(Milliseconds(tracked, "GameLoadingTime"), min, max);
    }

    [Theory]
    [InlineData(Fault.AudioPool, true)]
    [InlineData(Fault.Preload, true)]
    [InlineData(Fault.MissingAsset, true)]
    [InlineData(Fault.UserData, false)]
    public void A_failure_is_logged_and_shown_unless_the_game_can_do_without(Fault fault, bool goesOn)
    {
        // The three faults marked true still reach the main scene; a failure after the user data
        // has loaded stops the game on the loading screen.
        using var game = new MetaGameRig(install: builder => builder.Register(_ => fault), loads: false);
        if (fault == Fault.AudioPool)
        {
            // Makes the audio pool fail as soon as it builds its first source, which needs no help
            // from FaultyPresenter.
            game.Host.Runtime.Assets.AddTemplate(AudioService.AudioSourceKey, () => throw new IOException("out of order"));
        }

        var view = Start(game, canvas => new FaultyInstaller(canvas));

        game.Host.Advance(3);

        // Single also demands that the failure is logged once and that no other error follows from
        // it.
        Assert.Contains("out of order", Assert.Single(game.Host.TakeErrors()));
        Assert.Equal(goesOn, IsInMainScene());
        if (!goesOn) Assert.Equal("Loading failed: out of order", view.Node.GetComponentInChildren<Label>()!.Text);
    }

    [Fact]
    public void The_tracking_gate_passes_straight_on_to_the_loading_scene()
    {
        using var game = new MetaGameRig(loads: false);
        game.Host.Runtime.Assets.AddScene(PlovexLoadingSceneInstaller.SceneName, _ => null);

        game.Host.Runtime.Scenes.Active.Add(new AppTrackingController());
        game.Host.Step(2);

        Assert.Equal(PlovexLoadingSceneInstaller.SceneName, game.Host.Runtime.Scenes.Active.Name);
    }

    [Fact]
    public void Binding_the_screen_again_does_not_start_the_game_twice()
    {
        using var game = new MetaGameRig(loads: false);
        Start(game);

        // Opened again while the first loading is still under way; a second start would count
        // another session and make OpenTime 2.
        game.Screens.OpenScreen<PlovexLoadingScreenPresenter>().Forget();
        game.Host.RunUntil(IsInMainScene);

        Assert.Equal(1, game.Get<PlovexGameSessionDataController>().OpenTime);
    }

    private static bool IsInMainScene() => Runtime.Current.Scenes.Active.Name == MainScene;

    /// <summary>
    /// Single throws when the event is missing or was tracked twice, so each caller also checks
    /// that it was sent once. The cast applies to the result of the whole chain.
    /// </summary>
    private static long Milliseconds(List<EventTrackedSignal> tracked, string name) => (long)tracked
        .Select(signal => signal.TrackedEvent)
        .OfType<CustomEvent>()
        .Single(custom => custom.EventName == name)
        .EventProperties!["timeMilis"]!;

    /// <summary>
    /// Returns as soon as the loading scene is in place, with loading still to run. The view is
    /// made here and handed to the canvas, so the caller can watch it from the start. The main
    /// scene is registered first, since the loading flow ends there.
    /// </summary>
    private static PlovexLoadingScreenView Start(MetaGameRig game, Func<RootUICanvas, IInstaller>? installer = null)
    {
        var view = new PlovexLoadingScreenView();
        var runtime = game.Host.Runtime;
        runtime.Assets.AddScene(MainScene, _ => null);
        runtime.Assets.AddScene(PlovexLoadingSceneInstaller.SceneName, scene =>
        {
            var canvas = new RootUICanvas(view);
            scene.Add(canvas);
            return installer?.Invoke(canvas) ?? new PlovexLoadingSceneInstaller(canvas);
        });
        runtime.Scenes.LoadAsync(PlovexLoadingSceneInstaller.SceneName).WaitForCompletion();
        return view;
    }

    private sealed class FaultyInstaller(RootUICanvas canvas) : BaseSceneInstaller(canvas)
    {
        public override void InstallBindings(ContainerBuilder builder)
        {
            base.InstallBindings(builder);
            // Only the faulty presenter is started, because the base class is the general scene
            // installer and not the one of the loading scene.
            builder.InitScreenManually<FaultyPresenter>();
        }
    }

    private sealed class FaultyPresenter(
        Fault fault,
        SignalBus signalBus,
        PlovexAdServiceWrapper ads,
        BlueprintReaderManager tables,
        UserDataManager userData,
        IGameAssets assets,
        ObjectPoolManager pools,
        IAnalyticServices analytics) : PlovexLoadingScreenPresenter(signalBus, ads, tables, userData, assets, pools, analytics)
    {
        /// <summary>
        /// For a missing asset, the phrase itself serves as the key of a sprite that does not
        /// exist, so the resulting error contains the text the test looks for.
        /// </summary>
        protected override Task Preload() =>
            fault == Fault.MissingAsset ? PreloadAssets<Sprite>("CoinIcon", "out of order") : FailOn(Fault.Preload);

        protected override Task OnUserDataLoaded() => FailOn(Fault.UserData);

        /// <summary>
        /// Throws during the call itself instead of returning a failed task, so the caller must
        /// cope with an exception before it has anything to await.
        /// </summary>
        private Task FailOn(Fault step) => step == fault ? throw new IOException("out of order") : Task.CompletedTask;
    }
}
