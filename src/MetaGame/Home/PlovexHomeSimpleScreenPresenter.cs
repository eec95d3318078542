/*
 * Connects the simple home's three buttons to overridable handlers that do nothing here, and opens
 * the view itself if the settings ask for it.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.Home;

/// <summary>A home screen whose three buttons are for a game to fill.</summary>
[ScreenInfo(nameof(PlovexHomeSimpleScreenView))]
public class PlovexHomeSimpleScreenPresenter(SignalBus signalBus, IHomeSettings settings)
    : PlovexBaseScreenPresenter<PlovexHomeSimpleScreenView>(signalBus)
{
    public override Task BindData() => Task.CompletedTask;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // Not awaited, so the handlers below are attached without waiting for the opening to
        // finish.
        if (settings.EnableInitHomeScreenManually) OpenViewAsync().Forget();
        View.PlayButton.Clicked += OnClickPlay;
        // A derived layout may have no such button, and then the subscription is skipped.
        View.LevelButton?.Clicked += OnClickLevel;
        View.ShopButton?.Clicked += OnClickShop;
    }

    protected virtual void OnClickLevel()
    {
    }

    protected virtual void OnClickShop()
    {
    }

    protected virtual void OnClickPlay()
    {
    }
}
