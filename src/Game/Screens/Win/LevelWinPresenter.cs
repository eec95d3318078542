using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Cars;
using Lumeric.Game.Levels;
using Lumeric.Game.Screens.Unlock;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.EndOfLevel;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Ads;

namespace Lumeric.Game.Screens.Win;

/// <summary>The rules of both modes' win screens: multiply and pay the coins, and fill the bar to the next reward.</summary>
public abstract class LevelWinPresenter(
    SignalBus signalBus,
    PlovexAdServiceWrapper adService,
    PlovexSoundServices soundServices,
    PlovexInventoryDataController inventory,
    CacheLocalData cacheLocalData,
    CarInventoryController carInventoryController,
    LevelRewards levelRewards,
    GameAssetUtil gameAssetUtil,
    IScreenManager screenManager) : PlovExWinOp2ScreenPresenter(signalBus, adService, soundServices)
{
    private const float ProgressSeconds = 2;

    public new WinScreenView View => (WinScreenView)base.View;

    protected IScreenManager ScreenManager => screenManager;

    /// <summary>Whether a level that has several cars to give picks one at random, or the first.</summary>
    protected abstract bool ShufflesRewards { get; }

    public override async Task BindData()
    {
        SoundServices.PlaySoundWin();
        ShowMediumRectangle();

        View.btnX2Reward.Interactable = true;
        View.EarnCoin = cacheLocalData.EarnedCoin;
        View.LevelCoins = cacheLocalData.EarnedCoin;
        View.ChoiceSlider.RestartSlider();
        View.ChoiceSlider.OnChoiceChanged = OnChoiceSliderValueChanged;
        View.CarStage.Show(carInventoryController.CurrentUsedCarId).Forget();

        var reward = levelRewards.ForLastWin(ShufflesRewards);
        var icon = await gameAssetUtil.GetItemIconSprite(reward.Id ?? "Unknown");
        View.Celebrate();
        FillRewardBar(reward, View.SetRewardData(icon, reward.Name, reward.Progress, ProgressSeconds)).Forget();
    }

    /// <summary>Offers the car in the unlock popup, which takes this screen's place until the player has chosen.</summary>
    public async Task EarnCarReward(string carID)
    {
        View.Hide();
        var popup = await screenManager.GetScreen<UnlockScreenPresenter>();
        popup.OnBackWinScreen += OnCloseUnlockScreen;
        await screenManager.OpenScreen<UnlockScreenPresenter, string>(carID);
    }

    public override void Dispose()
    {
        PlovexAdService.HideMREC(AdViewPosition.Centered);
        View.ChoiceSlider.OnChoiceChanged = null;
        View.CarStage.Clear();
    }

    /// <summary>Shows it for the presenter's own class.</summary>
    protected abstract void ShowMediumRectangle();

    /// <summary>The bar is full, and the reward is a car that the player doesn't own.</summary>
    protected abstract void OnCarRewardDue(string carID);

    protected virtual void OnCloseUnlockScreen() => View.Show();

    /// <summary>Runs once Next has paid the level's coins.</summary>
    protected abstract void StartNextLevel();

    protected override void OnClickNext() => PlovexAdService.ShowInterstitialAd("win_continue", _ => PayAndMoveOn());

    protected void PayAndMoveOn()
    {
        inventory.AddCurrency(cacheLocalData.EarnedCoin).Forget();
        StartNextLevel();
    }

    protected override void OnX2Reward()
    {
        View.ChoiceSlider.StopSlider();
        base.OnX2Reward();
    }

    protected override void AfterWatchAdsX2Reward()
    {
        inventory.AddCurrency(Multiplied(View.ChoiceSlider.ChoiceIndex), startAnimationRect: View.btnX2Reward.RectNode).Forget();
        View.btnX2Reward.Interactable = false;
    }

    private int Multiplied(int slot) => WinScreenView.Multipliers[slot] * cacheLocalData.EarnedCoin;

    private void OnChoiceSliderValueChanged(int index)
    {
        View.EarnCoin = Multiplied(index);
        View.HighlightSlot(index);
    }

    private async Task FillRewardBar(LevelReward reward, Task filling)
    {
        View.btnNext.Interactable = !reward.IsDue;
        if (!reward.IsDue) return;

        await filling;
        if (reward is { IsCar: true, Id: { } carId }) OnCarRewardDue(carId);
        else inventory.AddCurrency(reward.Coins).Forget();
        View.btnNext.Interactable = true;
    }
}
