/*
 * Passes each reward of a day to the shared view helper, which does the drawing, the cleanup and
 * the claim hook; the presenter hands itself on, so that a replaced helper can tell one reward
 * from another.
 */
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Lists;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>One reward, with the state of its day.</summary>
public sealed record PlovexDailyRewardItemModel(
    PlovexDailyRewardRecord DailyRewardRecord,
    PlovexRewardRecord RewardRecord,
    RewardStatus RewardStatus,
    bool IsGetWithAds);

public class PlovexDailyRewardItemAdapter()
    : BasicListAdapter<PlovexDailyRewardItemModel, PlovexDailyRewardItemView, PlovexDailyRewardItemPresenter>(
        () => new PlovexDailyRewardItemView());

public class PlovexDailyRewardItemPresenter(IGameAssets gameAssets, PlovexDailyRewardItemViewHelper viewHelper)
    : BaseUIItemPresenter<PlovexDailyRewardItemView, PlovexDailyRewardItemModel>(gameAssets)
{
    public override void BindData(PlovexDailyRewardItemModel param) => viewHelper.BindDataItem(param, View, this);

    public override void Dispose() => viewHelper.DisposeItem(this);

    /// <summary>
    /// Only runs the helper's hook; the grant itself is made by the popup through its controller.
    /// </summary>
    public void ClaimReward() => viewHelper.OnClaimReward(this);
}
