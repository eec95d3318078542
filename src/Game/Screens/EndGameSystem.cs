using Lumeric.Engine.Composition;
using Lumeric.Engine.UI.Pointers;
using Lumeric.Foundation.ActionQueue;
using Lumeric.Game.CarPark.Offer;
using Lumeric.Game.MainMode;
using Lumeric.Game.Screens.Lose;
using Lumeric.Game.Screens.Win;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;

namespace Lumeric.Game.Screens;

/// <summary>Records how a level ended, keeps the keys of a won one, and queues the win or lose screen.</summary>
public sealed class EndGameSystem(
    SignalBus signalBus,
    PlovexLevelDataController levelDataController,
    GameQueueActionContext gameQueueActionContext,
    ChallengeService challengeService,
    PlovexInventoryDataController inventory,
    EventSystem eventSystem) : IInitializable, IDisposable
{
    public void Initialize() => signalBus.Subscribe<LevelEndSignal>(OnLevelEnd);

    public void Dispose() => signalBus.Unsubscribe<LevelEndSignal>(OnLevelEnd);

    private void OnLevelEnd(LevelEndSignal signal)
    {
        if (signal.IsChallengeMap) challengeService.CompleteChallenge();
        else Record(signal.IsSuccess);

        if (signal.IsSuccess) OpenWinScreen();
        else OpenLoseScreen();

        // The queue takes a frame to start. A tap on Home in between would leave the screen waiting for the next level.
        eventSystem.HoldDuring(Wait.Frames(2));
    }

    private void OpenWinScreen() => gameQueueActionContext.AddScreenToQueueAction<WinScreenPresenter>();

    private void OpenLoseScreen() => gameQueueActionContext.AddScreenToQueueAction<LoseScreenPresenter>();

    private void Record(bool isSuccess)
    {
        if (!isSuccess)
        {
            levelDataController.LoseCurrentLevel();
            return;
        }

        levelDataController.PassCurrentLevel();
        inventory.ApplyTempCurrency(PlovexInventoryDataController.DefaultChestRoomKeyCurrencyID);
    }
}
