/*
 * Puts cars on the stage of the shared collection screen. Binding shows the car in use, selecting
 * an item only previews it, and using an item also makes it the current car, which is the one the
 * next binding shows. Disposing empties the stage.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.Game.Screens.Home;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Collection;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.Screens.Collection;

/// <summary>The garage: the collection of cars, with the one that was picked last on show.</summary>
[ScreenInfo(nameof(CollectionScreenView))]
public sealed class CollectionScreenPresenter(
    SignalBus signalBus,
    ILogService logger,
    PlovexAdServiceWrapper adService,
    IGameAssets gameAssets,
    IScreenManager screenManager,
    Container container,
    PlovexCategoryItemBlueprint categoryBlueprint,
    PlovexItemBlueprint itemBlueprint,
    PlovexInventoryDataController inventory,
    PlovexLevelDataController levels,
    CarInventoryController carInventoryController,
    PlovexDailyRewardService dailyRewardService)
    : PlovexNewCollectionScreenPresenter(
        signalBus, logger, adService, gameAssets, screenManager, container, categoryBlueprint, itemBlueprint, inventory, levels)
{
    public new CollectionScreenView View => (CollectionScreenView)base.View;

    public override async Task BindData()
    {
        await base.BindData();
        // Comes after the base's binding, so the car in use replaces a preview that was shown
        // during it.
        SpawnPreviewObject(carInventoryController.CurrentUsedCarId);
    }

    public override void Dispose()
    {
        base.Dispose();
        View.itemContainer.Clear();
    }

    /// <summary>
    /// Changes the stage and nothing else: looking at a car leaves CurrentUsedCarId as it was.
    /// </summary>
    protected override void OnSelectedItem(PlovexItemData itemData) => SpawnPreviewObject(itemData.Id);

    protected override void OnUsedItem(PlovexItemData itemData)
    {
        carInventoryController.UseCar(itemData.Id);
        SpawnPreviewObject(itemData.Id);
    }

    protected override void BuyWithDailyReward(ItemCollectionItemModel model)
    {
        // The base deals with the item first; the popup is then started and not waited for.
        base.BuyWithDailyReward(model);
        dailyRewardService.ShowDailyRewardPopupAsync(force: true).Forget();
    }

    /// <summary>
    /// Home opens from the ad's callback, whose argument is ignored, so the way there is the same
    /// whatever the ad reports.
    /// </summary>
    protected override void OnClickHomeButton() =>
        AdService.ShowInterstitialAd("collection_to_home", _ => ScreenManager.OpenScreen<HomeScreenPresenter>().Forget());

    /// <summary>
    /// Callers don't wait for the car to appear, which keeps the handlers synchronous.
    /// </summary>
    private void SpawnPreviewObject(string id) => View.itemContainer.Show(id).Forget();
}
