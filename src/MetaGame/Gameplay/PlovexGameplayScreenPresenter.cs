using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.Gameplay;

/// <summary>The base of a game's in-level screen. What Replay and Skip do is for the game to say.</summary>
[ScreenInfo(nameof(PlovexGameplayScreen))]
public class PlovexGameplayScreenPresenter(
    SignalBus signalBus,
    SceneDirector sceneDirector,
    IScreenManager screenManager,
    PlovexAdServiceWrapper adService,
    PlovexLevelDataController levels) : PlovexBaseScreenPresenter<PlovexGameplayScreen>(signalBus)
{
    protected IScreenManager ScreenManager => screenManager;

    protected PlovexAdServiceWrapper AdService => adService;

    protected PlovexLevelDataController LevelDataController => levels;

    protected virtual string NextSceneToLoad => "1.MainScene";

    protected virtual string AdPlacement => "skip_level";

    public override Task BindData()
    {
        View.btnSkip?.BindData(AdPlacement);
        View.levelText?.Text = $"Level {levels.CurrentLevel}";
        return Task.CompletedTask;
    }

    public override void Dispose() => View.btnSkip?.Dispose();

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnSkip?.OnViewReady(adService);
        View.btnHome?.Clicked += OnOpenHome;
        View.btnReplay?.Clicked += OnClickReplay;
        View.btnSkip?.Clicked += OnClickSkip;
    }

    protected virtual void OnOpenHome() => screenManager.OpenScreen<PlovexHomeTapToPlayScreenPresenter>().Forget();

    protected virtual void OnClickReplay()
    {
    }

    protected virtual void OnClickSkip()
    {
    }

    protected virtual void OpenNextScene() => sceneDirector.LoadSingleSceneAsync(NextSceneToLoad).Forget();

    /// <summary>
    /// The level stands still behind the ad, or it could be won or lost there after the player has given it up.
    /// </summary>
    protected void AfterInterstitial(string placement, Action proceed)
    {
        Time.Scale = 0;
        adService.ShowInterstitialAd(placement, _ =>
        {
            Time.Scale = 1;
            proceed();
        });
    }
}
