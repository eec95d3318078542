/*
 * Supplies the main mode's choices to the win flow in LevelWinPresenter: rewards are shuffled, and
 * a due car goes to the unlock popup. Once the player has answered there, OnCloseUnlockScreen
 * shows this screen again and at once pays and moves on, without a press on Next. StartNextLevel
 * then plays the level, spawns it and closes the screen.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.Cars;
using Lumeric.Game.Levels;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.Services.Ads;

namespace Lumeric.Game.Screens.Win;

/// <summary>The main mode's win screen, which offers a reward level's car in the unlock popup.</summary>
[ScreenInfo(nameof(WinScreenView))]
public sealed class WinScreenPresenter(
    SignalBus signalBus,
    PlovexAdServiceWrapper adService,
    PlovexSoundServices soundServices,
    PlovexInventoryDataController inventory,
    CacheLocalData cacheLocalData,
    CarInventoryController carInventoryController,
    LevelRewards levelRewards,
    GameAssetUtil gameAssetUtil,
    PlovexLevelDataController levels,
    MapController mapController,
    IScreenManager screenManager)
    : LevelWinPresenter(
        signalBus, adService, soundServices, inventory, cacheLocalData, carInventoryController, levelRewards, gameAssetUtil,
        screenManager)
{
    protected override bool ShufflesRewards => true;

    public override void Dispose()
    {
        base.Dispose();
        SignalBus.Fire(new ChallengeSignal());
    }

    /// <summary>
    /// The type argument has to be this concrete class, which the shared base can't name.
    /// </summary>
    protected override void ShowMediumRectangle() => PlovexAdService.ShowMREC<WinScreenPresenter>(AdViewPosition.Centered);

    protected override void OnCarRewardDue(string carID) => EarnCarReward(carID).Forget();

    protected override void StartNextLevel()
    {
        // The win has already moved the current level on, so this plays the next one.
        levels.PlayCurrentLevel();
        mapController.SpawnLevel().Forget();
        CloseView();
    }

    protected override void OnCloseUnlockScreen()
    {
        base.OnCloseUnlockScreen();
        // Pays the level's coins directly, without the interstitial that OnClickNext shows first.
        PayAndMoveOn();
    }
}
