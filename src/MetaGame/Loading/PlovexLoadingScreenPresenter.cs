/*
 * Starts the audio pool, the preloading, the wait for an app-open ad and the data loading
 * together, and goes on to the next scene when all four have ended. Tracked work adds steps to one
 * shared LoadingProgress, which moves the view's bar. Subclasses join in through the virtual
 * hooks, which differ in what is ready when they run. A failure in the pool or in Preload is only
 * logged, while one elsewhere in StartUp ends the sequence and is shown on the screen.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Scenes;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.DataTables;
using Lumeric.Foundation.Pooling;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Screens;
using Lumeric.MetaGame.UserData;
using Lumeric.Services.Ads;
using Lumeric.Services.Ads.Settings;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.MetaGame.Loading;

/// <summary>Runs the start-up work side by side behind a progress bar, then moves on to the game's first scene.</summary>
[ScreenInfo(nameof(PlovexLoadingScreenView))]
public class PlovexLoadingScreenPresenter(
    SignalBus signalBus,
    PlovexAdServiceWrapper adService,
    BlueprintReaderManager blueprintManager,
    UserDataManager userDataManager,
    IGameAssets gameAssets,
    ObjectPoolManager objectPoolManager,
    IAnalyticServices analyticServices) : PlovexBaseScreenPresenter<PlovexLoadingScreenView>(signalBus), ILoadingScreen
{
    private const int AudioSourceCount = 3;

    private readonly Node objectPoolContainer = new(nameof(objectPoolContainer));
    private bool hasStarted;

    [Inject] private SceneManager Scenes { get; set; } = null!;
    /// <summary>
    /// Set by either signal, closed or failed, and not reset, so WaitForAppOpenAd also sees an ad
    /// that ended before it looked.
    /// </summary>
    private bool isClosedFirstOpen;

    protected virtual string NextSceneName => "1.MainScene";

    /// <summary>
    /// Created on first use, when the view's SetProgress is bound to it. Later uses get the same
    /// instance, so that all steps count towards one total.
    /// </summary>
    private LoadingProgress Progress => field ??= new LoadingProgress(SignalBus, View.SetProgress);

    public override Task BindData()
    {
        // Subscribed before StartUp begins to wait, so that the end of the ad isn't missed.
        SignalBus.Subscribe<AppOpenFullScreenContentClosedSignal>(OnAppOpenAdOver);
        SignalBus.Subscribe<AppOpenFullScreenContentFailedSignal>(OnAppOpenAdOver);

        // The screen is bound again after another one has hidden it, but the game starts only once.
        if (hasStarted) return Task.CompletedTask;
        hasStarted = true;

        ShowFirstBannerAd(BannerLoadStrategy.Instantiate);
        // Must come before StartUp, which creates the audio pool under this node before its first
        // await gives control back.
        Scenes.Persistent.Add(objectPoolContainer);
        StartUp().Forget();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        SignalBus.Unsubscribe<AppOpenFullScreenContentClosedSignal>(OnAppOpenAdOver);
        SignalBus.Unsubscribe<AppOpenFullScreenContentFailedSignal>(OnAppOpenAdOver);
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.LoadingText = GetLoadingText();
        OpenViewAsync().Forget();
    }

    /// <summary>
    /// The {0} receives the whole percentage, so a share of 0.42 reads "Loading 42%". An override
    /// needs to keep that placeholder for the number to show.
    /// </summary>
    protected virtual string GetLoadingText() => "Loading {0}%";

    protected virtual async Task LoadNextScene()
    {
        // Set before the signal is fired, so that its subscribers already read the new scene's
        // name.
        SceneDirector.CurrentSceneName = NextSceneName;
        var startedAt = Clock.UtcNow;
        SignalBus.Fire<StartLoadingNewSceneSignal>();
        var scene = await Progress.Track(LoadSceneAsync());
        // Tracked steps alone leave the bar short of full. This fills the rest and waits for the
        // animation, so the scene takes over only after the bar has arrived.
        await View.CompleteLoading();
        await scene.ActivateAsync();
        SignalBus.Fire<FinishLoadingNewSceneSignal>();
        ReportTime("Loading Main Scene Time", "LoadingMainSceneTime", startedAt);
        ShowFirstBannerAd(BannerLoadStrategy.AfterLoading);
        OnAfterLoading();
    }

    /// <summary>
    /// Called at both moments of the start-up. The service's strategy equals at most one of them,
    /// so the banner is requested once at most.
    /// </summary>
    protected virtual void ShowFirstBannerAd(BannerLoadStrategy moment)
    {
        if (adService.BannerLoadStrategy == moment) adService.ShowBannerAd();
    }

    /// <summary>
    /// Loaded without being activated, because LoadNextScene activates it only when the bar is
    /// full. An override should keep to that.
    /// </summary>
    protected virtual AssetHandle<Scene> LoadSceneAsync() => gameAssets.LoadSceneAsync(NextSceneName, activeOnLoad: false);

    /// <summary>
    /// Runs beside the data loading, so an override can't count on tables or user data being there.
    /// If it throws, the game still starts.
    /// </summary>
    protected virtual Task Preload() => Task.CompletedTask;

    /// <summary>
    /// The user data may still be loading here, just as the tables may be in OnUserDataLoaded. Work
    /// that needs both belongs in OnBlueprintAndUserDataLoaded, which runs after these two hooks
    /// have finished.
    /// </summary>
    protected virtual Task OnBlueprintLoaded() => Task.CompletedTask;

    protected virtual Task OnUserDataLoaded() => Task.CompletedTask;

    protected virtual Task OnBlueprintAndUserDataLoaded() => Task.CompletedTask;

    protected virtual Task OnLoadingCompleted() => Task.CompletedTask;

    protected virtual void OnAfterLoading()
    {
    }

    /// <summary>Fills a pool that outlives the loading scene, as one step of the bar.</summary>
    protected Task CreateObjectPool(string key, int initialPoolSize = 1) =>
        Progress.Track(objectPoolManager.CreatePool(key, initialPoolSize, objectPoolContainer));

    /// <summary>Loads assets that are held until the next scene is left, each as one step of the bar.</summary>
    protected Task PreloadAssets<T>(params string[] keys) =>
        Task.WhenAll(gameAssets.PreloadAsync<T>(NextSceneName, keys).Select(Progress.Track));

    /// <summary>
    /// Takes a function rather than a task, so that an exception thrown while the work is being
    /// started is caught as well. A tracked step that fails doesn't advance the bar;
    /// CompleteLoading makes up the difference.
    /// </summary>
    private static async Task Optional(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private async Task StartUp()
    {
        try
        {
            var startedAt = Clock.UtcNow;
            // WhenAll waits for every task even if one has failed, so an error in LoadData appears
            // only after the ad wait and the others have ended too.
            await Task.WhenAll(
                Optional(() => CreateObjectPool(AudioService.AudioSourceKey, AudioSourceCount)),
                Optional(Preload),
                Progress.Track(WaitForAppOpenAd()),
                LoadData());
            ReportTime("Game Loading Time", "GameLoadingTime", startedAt);
            await OnLoadingCompleted();
            await LoadNextScene();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            View.ShowError(exception.Message);
        }
    }

    // An ad that appears in time holds the screen for as long as it stays.
    private async Task WaitForAppOpenAd()
    {
        var deadline = Time.Unscaled + adService.LoadingTimeToShowAOA;
        // Until an ad has opened, only the deadline ends the wait; from then on only its end does.
        // With 5 allowed and an ad opening at 3, the wait runs past 5 if the ad is still showing,
        // and stops when it closes or fails.
        await Wait.Until(() => adService.IsOpenedAOAFirstOpen ? isClosedFirstOpen : Time.Unscaled > deadline);
    }

    private async Task LoadData()
    {
        await Task.WhenAll(LoadTables(), LoadUserData());
        await OnBlueprintAndUserDataLoaded();
    }

    private async Task LoadTables()
    {
        // Both signals are followed before the load starts, so that early percentages count. The
        // load itself isn't tracked as well, or the same work would be counted twice.
        Progress.Track<LoadBlueprintDataProgressSignal>();
        Progress.Track<ReadBlueprintProgressSignal>();
        await blueprintManager.LoadBlueprint();
        await OnBlueprintLoaded();
    }

    private async Task LoadUserData()
    {
        await Progress.Track(userDataManager.LoadUserData());
        await OnUserDataLoaded();
    }

    private void ReportTime(string label, string eventName, DateTime startedAt)
    {
        var milliseconds = (long)(Clock.UtcNow - startedAt).TotalMilliseconds;
        Log.Info($"{label}: {milliseconds}ms");
        analyticServices.Track(new CustomEvent
        {
            EventName = eventName,
            EventProperties = new() { ["timeMilis"] = milliseconds },
        });
    }

    private void OnAppOpenAdOver() => isClosedFirstOpen = true;
}
