/*
 * Opens the home screen and leads from it to the level or to the collection. OnViewReady starts
 * OpenThenListen, which attaches the two button handlers once the view is open. Both handlers are
 * virtual, so a game can send the player elsewhere.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Collection;
using Lumeric.MetaGame.Gameplay;
using Lumeric.MetaGame.Screens;

namespace Lumeric.MetaGame.Home;

/// <summary>The base of a game's home screen. It opens itself as soon as its view is ready.</summary>
[ScreenInfo(nameof(PlovexHomeTapToPlayScreenView))]
public class PlovexHomeTapToPlayScreenPresenter(SignalBus signalBus, IScreenManager screenManager)
    : PlovexBaseScreenPresenter<PlovexHomeTapToPlayScreenView>(signalBus)
{
    protected IScreenManager ScreenManager => screenManager;

    public override Task BindData() => Task.CompletedTask;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        OpenThenListen().Forget();
    }

    protected virtual void OnClickShopButton() => screenManager.OpenScreen<PlovexNewCollectionScreenPresenter>().Forget();

    protected virtual void OnClickTapToPlayButton() => screenManager.OpenScreen<PlovexGameplayScreenPresenter>().Forget();

    private async Task OpenThenListen()
    {
        // Awaited before subscribing, so a tap during the opening starts nothing. If the opening
        // throws, the handlers are not attached.
        await OpenViewAsync();
        View.TaptoplayButton.Clicked += OnClickTapToPlayButton;
        View.ShopButton.Clicked += OnClickShopButton;
    }
}
