/*
 * Opens a popup for a car that isn't owned yet when the level is a multiple of five.
 * TryShowSuggestPopup runs its guards first, then filters the inventory, picks one car and records
 * the level before it opens the popup. That record is what keeps a repeated call for the same
 * level from opening a second one.
 */
using Lumeric.Foundation.Collections;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.ItemOffers;

namespace Lumeric.Game.Screens.Suggest;

/// <summary>Suggests a car that the player doesn't own on every fifth level, once for each visit of the scene.</summary>
public sealed class CarSuggestions(
    PlovexFeatureConfig featureConfig,
    CarInventoryController carInventoryController,
    GameAssetUtil gameAssetUtil,
    IScreenManager screenManager)
{
    private const int LevelInterval = 5;
    private const string FirstSuggestion = "SantaCar";

    public int LastSuggestedLevel { get; private set; }

    public void TryShowSuggestPopup(int level)
    {
        // Level 10 passes once; after that LastSuggestedLevel is 10, so 10 and all lower levels
        // stop here. Level 0 divides by five too, but fails on 0 >= 0.
        if (!featureConfig.IsSuggestionEnable || level % LevelInterval != 0 || LastSuggestedLevel >= level) return;

        var candidates = carInventoryController.GetAllCarItemData()
            .FindAll(car => car.CurrentStatus != PlovexItemData.Status.Owned);
        if (candidates.Count == 0) return;

        // Only level 5 prefers the first suggestion. If that car is already owned, or the level is
        // 10, Find gives null and a random candidate is taken.
        var car = candidates.Find(candidate => level == LevelInterval && candidate.Id == FirstSuggestion)
            ?? candidates.PickRandom();
        LastSuggestedLevel = level;
        screenManager.OpenScreen<SuggestPopupPresenter, PlovexSuggestPopupModel>(new()
        {
            ItemID = car.Id,
            ItemName = car.ItemBlueprintRecord.Name,
            ItemIcon = gameAssetUtil.GetItemIconName(car.Id),
        }).Forget();
    }
}
