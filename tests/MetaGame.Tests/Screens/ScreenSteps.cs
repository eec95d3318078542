using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Ads.StandIn;

namespace Lumeric.MetaGame.Tests.Screens;

/// <summary>What tests do with screens and with the ads that cover them.</summary>
internal static class ScreenSteps
{
    public static IScreenPresenter? CurrentScreen(this MetaGameRig game) => game.Screens.CurrentActiveScreen.CurrentValue;

    /// <summary>A screen's presenter with its view, whether or not it is open.</summary>
    public static T Presenter<T>(this MetaGameRig game) where T : IScreenPresenter => game.Host.Run(game.Screens.GetScreen<T>());

    /// <summary>Opens one of the game's screens, or one with a <see cref="PlainView"/>, and waits for its intro.</summary>
    public static T Open<T>(this MetaGameRig game) where T : IScreenPresenter
    {
        var assets = game.Host.Runtime.Assets;
        if (!assets.Contains(nameof(PlainView))) assets.AddTemplate(nameof(PlainView), () => new PlainView());
        return game.Host.Run(game.Screens.OpenScreen<T>());
    }

    /// <summary>Opens a screen with a model, and waits for its intro.</summary>
    public static T Open<T, TModel>(this MetaGameRig game, TModel model) where T : IScreenPresenter<TModel> =>
        game.Host.Run(game.Screens.OpenScreen<T, TModel>(model));

    public static void WaitFor<T>(this MetaGameRig game) where T : IScreenPresenter =>
        game.Host.RunUntil(() => game.CurrentScreen() is T && EventSystem.Current.Enabled);

    public static void WaitForNoScreen(this MetaGameRig game) =>
        game.Host.RunUntil(() => game.CurrentScreen() is null);

    /// <summary>Taps a button that plays a rewarded ad, and watches that to its end.</summary>
    public static void TapAndWatchAd(this MetaGameRig game, string button)
    {
        game.Host.RunUntil(() => game.Get<PlovexAdServiceWrapper>().IsRewardedAdReady("any"));
        game.Tap(button);
        game.WatchAd();
    }

    /// <summary>Waits for a full-screen ad to come and go.</summary>
    public static void WatchAd(this MetaGameRig game)
    {
        game.Host.RunUntil(() => game.Get<AdStage>().IsCovered);
        game.Host.RunUntil(() => !game.Get<AdStage>().IsCovered);
        game.Host.Step(5);
    }

    /// <summary>Taps where a widget is, whether or not it will answer.</summary>
    public static void TapOn(this MetaGameRig game, IWidget widget) =>
        new PointerDriver(game.Host).TapAt(PointerDriver.PointIn(widget, Anchor.Center));

    public static PlovexItemData.Status StatusOf(this MetaGameRig game, string item) =>
        game.Inventory.GetItemData(item).CurrentStatus;
}
