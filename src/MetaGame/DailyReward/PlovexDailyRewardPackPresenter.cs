/*
 * Holds the state of one day and draws it in two steps: the view helper dresses the card, then the
 * presenter fills the inner list with the day's rewards. A day with its own picture shows that in
 * place of the list. The popup changes the model while it is open, and the card follows only when
 * it is bound again.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Lists;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>One day of the calendar.</summary>
public sealed class PlovexDailyRewardPackModel(PlovexDailyRewardRecord dailyRewardRecord)
{
    public PlovexDailyRewardRecord DailyRewardRecord => dailyRewardRecord;

    public RewardStatus RewardStatus { get; set; }

    /// <summary>Whether a rewarded ad buys the day early. It means nothing once the day is no longer locked.</summary>
    public bool IsGetWithAds { get; set; }

    public bool IsOfferedForAd => RewardStatus == RewardStatus.Locked && IsGetWithAds;

    public Action<PlovexDailyRewardPackPresenter>? OnClick { get; init; }
}

public class PlovexDailyRewardPackAdapter(int columns)
    : BasicGridAdapter<PlovexDailyRewardPackModel, PlovexDailyRewardPackView, PlovexDailyRewardPackPresenter>(
        columns, () => new PlovexDailyRewardPackView());

public class PlovexDailyRewardPackPresenter(
    IGameAssets gameAssets,
    PlovexDailyRewardPackViewHelper viewHelper,
    Container container) : BaseUIItemPresenter<PlovexDailyRewardPackView, PlovexDailyRewardPackModel>(gameAssets)
{
    public PlovexDailyRewardPackModel Model { get; private set; } = null!;

    public override void BindData(PlovexDailyRewardPackModel param)
    {
        // Set before the helper runs, because the click handler passes this presenter on and the
        // popup reads its Model.
        Model = param;
        viewHelper.BindDataItem(param, View, this);

        var day = param.DailyRewardRecord;
        var listsRewards = day.PackImage == "";
        View.dailyRewardItemAdapter.Node.SetActive(listsRewards);
        if (!listsRewards) return;
        // Each item copies the status as it is now, so a later change to the pack reaches the
        // rewards only through another BindData.
        var rewards = day.Reward.Values
            .Select(reward => new PlovexDailyRewardItemModel(day, reward, param.RewardStatus, param.IsGetWithAds));
        View.dailyRewardItemAdapter.InitItemAdapter(rewards, container).Forget();
    }

    public override void Dispose()
    {
        base.Dispose();
        viewHelper.DisposeItem(this);
    }

    public void ClaimReward() => viewHelper.OnClaimReward(this);
}
