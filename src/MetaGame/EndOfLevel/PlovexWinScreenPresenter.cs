/*
 * Fills the level-complete screen and reacts to its buttons. BindData starts the progress fill,
 * the win sound, the glow and the stars, while OnViewReady connects the buttons and Dispose ends
 * the glow. The fill runs beside BindData without being awaited, so the item's status may reach
 * the inventory after BindData has finished. Derived classes change what happens by overriding the
 * click handlers, OnItemUnlock and AdPlacement.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Screens;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.EndOfLevel;

/// <summary>The two progress values are fractions; 1 or more unlocks the item.</summary>
public sealed record PlovexWinScreenModel(string ItemId, float ItemUnlockLastValue, float ItemUnlockNewValue, int StarRate);

/// <summary>Rates a won level and moves the player on towards an item. Its ad grants nothing until a game says what.</summary>
[ScreenInfo(nameof(PlovexWinScreenView))]
public class PlovexWinScreenPresenter(
    SignalBus signalBus,
    ILogService log,
    IScreenManager screenManager,
    IGameAssets gameAssets,
    PlovexInventoryDataController inventory,
    PlovexSoundServices soundServices,
    PlovexAdServiceWrapper adService)
    : PlovexBaseScreenPresenter<PlovexWinScreenView, PlovexWinScreenModel>(signalBus, log)
{
    private const float ProgressSeconds = 0.5f;
    private const float GlowTurnSeconds = 5;

    private Tween? tweenSpin;

    /// <summary>
    /// Used both to bind the ad button and to show the ad, so an override changes the two together.
    /// </summary>
    protected virtual string AdPlacement => "x2_reward";

    public override async Task BindData(PlovexWinScreenModel screenModel)
    {
        View.btnAds?.BindData(AdPlacement);
        ItemUnlockProgress(screenModel.ItemUnlockLastValue, screenModel.ItemUnlockNewValue).Forget();
        soundServices.PlaySoundWin();
        if (View.useLightGlow) SpinGlow();
        // Only the stars are awaited, so BindData ends with them, whether or not the fill is done.
        if (View.useStarRate) await View.starRateView.SetStarRate(screenModel.StarRate);
    }

    public override void Dispose()
    {
        base.Dispose();
        View.btnAds?.Dispose();
        // The glow loops forever and would not end by itself.
        tweenSpin?.Kill();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnAds?.OnViewReady(adService);
        // A view may leave out any of these buttons; a null one is simply not subscribed to.
        View.btnHome?.Clicked += OnClickHome;
        View.btnReplay?.Clicked += OnClickReplay;
        View.btnNext?.Clicked += OnClickNext;
        View.btnAds?.Clicked += OnClickAds;
    }

    protected virtual void OnClickHome() => OpenHome();

    protected virtual void OnClickReplay() => OpenHome();

    protected virtual void OnClickNext() => OpenHome();

    protected virtual void OnClickAds() => adService.ShowRewardedAd(AdPlacement, null);

    protected virtual void OnItemUnlock() => inventory.UpdateStatusItemData(Model.ItemId, Status.Owned);

    private void OpenHome() => screenManager.OpenScreen<PlovexHomeSimpleScreenPresenter>().Forget();

    private void SpinGlow()
    {
        // Binding again would otherwise leave two endless tweens turning the same image.
        tweenSpin?.Kill();
        tweenSpin = Tween.Value(0, -360, GlowTurnSeconds, angle => View.imgLightGlow.Rotated(angle))
            .SetEase(Ease.Linear)
            .SetLoops(Tween.Forever, LoopType.Yoyo)
            .SetTarget(View.Node);
    }

    private async Task ItemUnlockProgress(float lastValue, float newValue)
    {
        var itemId = Model.ItemId;
        // Comes before the load, so that the old value is on the screen while the picture is still
        // loading.
        View.ShowProgress(lastValue);
        if (View.useItemUnlockProgressImage)
        {
            var row = inventory.GetItemData(itemId).ItemBlueprintRecord;
            var picture = await gameAssets.LoadAssetAsync<Sprite>(row.ImageAddress);
            View.imgItemUnlockProgress.Sprite = picture;
            View.imgItemUnlockProgressBackground.Sprite = picture;
        }

        // With no progress part switched on there is nothing to watch, so the fill gets no time
        // instead of half a second.
        var filling = Tween.Value(lastValue, newValue, View.ShowsProgress ? ProgressSeconds : 0, View.ShowProgress)
            .SetEase(Ease.Linear)
            .SetTarget(View.Node);
        // Going from 0.75 to 1, the unlock waits until the fill completes. Going from 0.5 to 0.75,
        // the status becomes InProgress at once, while the bar still moves, unless the item is
        // owned: that status must not be taken back.
        if (newValue >= 1) _ = filling.OnComplete(OnItemUnlock);
        else if (!IsOwned(itemId)) inventory.UpdateStatusItemData(itemId, Status.InProgress);
    }

    /// <summary>
    /// An item that the inventory doesn't know counts as not owned.
    /// </summary>
    private bool IsOwned(string itemId) =>
        inventory.TryGetItemData(itemId, out var item) && item.CurrentStatus == Status.Owned;
}
