/*
 * Connects the buttons of a lose screen to overridable handlers and gives the skip button what it
 * needs for its ad: the placement on binding, the ad service when the view is ready, and a Dispose
 * at the end.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.EndOfLevel;

/// <summary>A lose screen that leads home. What Replay and Skip do is for a game to say.</summary>
[ScreenInfo(nameof(PlovexLoseScreenView))]
public class PlovexLoseScreenPresenter(
    SignalBus signalBus,
    PlovexAdServiceWrapper adService,
    PlovexSoundServices soundServices,
    IScreenManager screenManager) : PlovexBaseScreenPresenter<PlovexLoseScreenView>(signalBus)
{
    protected virtual string AdPlacement => "replay";

    public override Task BindData()
    {
        View.SkipButton?.BindData(AdPlacement);
        soundServices.PlaySoundLose();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        View.SkipButton?.Dispose();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // A derived view may leave out a button; its wiring is then skipped and the others still
        // work.
        View.SkipButton?.OnViewReady(adService);
        View.HomeButton?.Clicked += OnClickHome;
        View.ReplayButton?.Clicked += OnClickReplay;
        View.SkipButton?.Clicked += OnClickSkip;
    }

    /// <summary>
    /// Started without waiting, so the handler can return before the home screen is open.
    /// </summary>
    protected virtual void OnClickHome() => screenManager.OpenScreen<PlovexHomeSimpleScreenPresenter>().Forget();

    protected virtual void OnClickReplay()
    {
    }

    protected virtual void OnClickSkip()
    {
    }
}
