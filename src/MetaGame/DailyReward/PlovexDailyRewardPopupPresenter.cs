/*
 * Builds one model for each calendar row from the controller's statuses, then lets the player
 * claim by the button, by tapping an unlocked day or by watching an ad for a locked one. All three
 * ways end in ClaimReward, which grants through the controller and then brings the models and
 * cards into line. The models hold copies of the controller's state, so a change must be made in
 * both. Depending on the strategy for early days, the popup closes itself after a claim or stays
 * open for the ads on offer.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.Screens;
using static Lumeric.MetaGame.Inventory.PlovexItemData;

namespace Lumeric.MetaGame.DailyReward;

public sealed class PlovexDailyRewardPopupModel
{
    /// <summary>Runs once for each claim, when the rewards are granted and their icons still fly.</summary>
    public Action? OnClaimFinish { get; init; }
}

/// <summary>Shows the reward calendar, and claims every day that is ready with one press.</summary>
[PopupInfo(nameof(PlovexDailyRewardPopupView), isEnableBlur: false, isOverlay: true)]
public class PlovexDailyRewardPopupPresenter(
    SignalBus signalBus,
    ILogService log,
    Container container,
    PlovexDailyRewardController controller,
    PlovexDailyRewardBlueprint rewardBlueprint,
    PlovexLevelDataController levels,
    PlovexAdServiceWrapper adService,
    DailyRewardConfig config)
    : PlovexBasePopupPresenter<PlovexDailyRewardPopupView, PlovexDailyRewardPopupModel>(signalBus, log)
{
    private const float AutoCloseSeconds = 1.5f;

    private List<PlovexDailyRewardPackModel> listRewardModel = [];
    private CancellationTokenSource? closeViewCts;

    private string AdPlacement => config.dailyRewardAdPlacementId;

    private PlovexDailyRewardPackAdapter Calendar => View.dailyRewardPackAdapter;

    public override async Task BindData(PlovexDailyRewardPopupModel popupModel)
    {
        // The popup can be forced open before any of the screens that check the calendar has shown.
        if (!controller.HasCalendar) await controller.CheckRewardStatus();

        listRewardModel =
        [
            .. rewardBlueprint.Values.Select(row => new PlovexDailyRewardPackModel(row)
            {
                RewardStatus = controller.GetDateRewardStatus(row.Day),
                OnClick = OnClickPack,
            }),
        ];
        MarkPacksForAds();
        Calendar.InitItemAdapter(listRewardModel, container).Forget();
        OfferClaim(controller.CanClaimReward);
    }

    public override void Dispose()
    {
        base.Dispose();
        // Stops a pending automatic close, so that it does not act on a popup that is already
        // gone.
        closeViewCts?.Cancel();
        closeViewCts?.Dispose();
        closeViewCts = null;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        levels.UnlockFeature(UnlockType.DailyReward);
        View.btnClaim.Clicked += ClaimReward;
        View.btnClose.Clicked += CloseView;
        View.btnClose.Clicked += () => View.btnClose.Hidden();
    }

    private void OfferClaim(bool canClaim)
    {
        View.btnClaim.Node.SetActive(canClaim);
        View.btnClose.Node.SetActive(!canClaim);
    }

    /// <summary>
    /// Runs again after each claim, because the next day on offer may have moved. Under NextDay,
    /// with day 1 claimed, day 2 unlocked and days 3 and 4 locked, day 3 is marked; once an ad has
    /// unlocked day 3, the next call marks day 4.
    /// </summary>
    private void MarkPacksForAds()
    {
        var locked = listRewardModel.Where(pack => pack.RewardStatus == RewardStatus.Locked);
        // Under Custom, a day that preReceiveConfig does not list is not offered. An unknown
        // strategy throws.
        var offered = config.preReceiveDailyRewardStrategy switch
        {
            PreReceiveDailyRewardStrategy.None => [],
            PreReceiveDailyRewardStrategy.NextDay => locked.Take(1),
            PreReceiveDailyRewardStrategy.Custom =>
                locked.Where(pack => config.preReceiveConfig.GetValueOrDefault(pack.DailyRewardRecord.Day)),
            var other => throw new ArgumentOutOfRangeException(nameof(config.preReceiveDailyRewardStrategy), other, null),
        };
        foreach (var pack in offered) pack.IsGetWithAds = true;
    }

    /// <summary>
    /// Tapping one unlocked day claims all of them; a claimed day, or a locked one without an ad
    /// offer, does nothing.
    /// </summary>
    private void OnClickPack(PlovexDailyRewardPackPresenter pack)
    {
        if (pack.Model.RewardStatus == RewardStatus.Unlocked) ClaimReward();
        else if (pack.Model.IsOfferedForAd) adService.ShowRewardedAd(AdPlacement, () => ClaimAdsReward(pack.Model));
    }

    private void ClaimAdsReward(PlovexDailyRewardPackModel pack)
    {
        var day = pack.DailyRewardRecord.Day;
        controller.UnlockDailyReward(day);
        // ClaimReward picks the ready days from this list, so the copy must change too. Days count
        // from one in list order: day 3 is at index 2.
        listRewardModel[day - 1].RewardStatus = RewardStatus.Unlocked;
        ClaimReward();
    }

    private void ClaimReward()
    {
        OfferClaim(false);
        // FindAll makes a fixed list, so the days stay in it when their status turns to Claimed
        // below.
        var ready = listRewardModel.FindAll(pack => pack.RewardStatus == RewardStatus.Unlocked);
        var presenters = Calendar.GetPresenters().FindAll(presenter => ready.Contains(presenter.Model));
        var rewards = presenters.SelectMany(pack => pack.View.dailyRewardItemAdapter.GetPresenters());
        // The reward hooks run before the grant, while the hooks of the days wait until the cards
        // have been refreshed.
        foreach (var reward in rewards) reward.ClaimReward();

        // Keyed by day number, which must not repeat or ToDictionary throws. A day without a card
        // gets the rectangle of the whole calendar.
        var dayToView = ready.ToDictionary(pack => pack.DailyRewardRecord.Day, RectangleOf);
        controller.ClaimAllAvailableReward(dayToView, View.claimSoundKey);
        Logger.Log("Do Animation Claim Reward");
        Model.OnClaimFinish?.Invoke();

        // The statuses come first, then the ad marks that depend on them, then the refresh that
        // draws both.
        foreach (var pack in ready) pack.RewardStatus = RewardStatus.Claimed;
        MarkPacksForAds();
        Calendar.Refresh();
        foreach (var presenter in presenters) presenter.ClaimReward();
        // With any other strategy the popup stays open, since a locked day may still be bought
        // with an ad.
        if (config.preReceiveDailyRewardStrategy == PreReceiveDailyRewardStrategy.None) AutoClosePopup().Forget();
    }

    // A calendar longer than a week scrolls, and a day that is out of view has no card.
    private RectNode RectangleOf(PlovexDailyRewardPackModel pack) =>
        Calendar.GetItemViewsHolderIfVisible(listRewardModel.IndexOf(pack))?.Root ?? Calendar.RectNode;

    private async Task AutoClosePopup()
    {
        closeViewCts = new CancellationTokenSource();
        await Wait.Seconds(AutoCloseSeconds, closeViewCts.Token);
        CloseView();
    }
}
