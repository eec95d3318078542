/*
 * Turns a reward's record and its day's status into what the view shows: the picture and amount
 * are filled in first, then the whole box gives way to a lock if the reward must stay secret.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>Decides how a reward is shown. All rewards share one, which a game may replace.</summary>
public class PlovexDailyRewardItemViewHelper(IGameAssets gameAssets)
{
    public virtual void BindDataItem(
        PlovexDailyRewardItemModel model, PlovexDailyRewardItemView view, PlovexDailyRewardItemPresenter presenter)
    {
        var reward = model.RewardRecord;
        // An empty name hides the image and skips the load.
        var hasPicture = reward.RewardImage != "";
        view.imgReward.Node.SetActive(hasPicture);
        if (hasPicture) view.imgReward.Sprite = gameAssets.ForceLoadAsset<Sprite>(reward.RewardImage);
        view.txtValue.Text = reward.RewardValue.ToString();
        view.txtValue.Node.SetActive(reward.ShowValue);
        view.UpdateIconRectTransform(reward.Position, reward.Size);

        // Locked with SpoilReward false shows the lock; Locked with it true shows the reward, as
        // do Unlocked and Claimed either way.
        var isRevealed = model.RewardStatus != RewardStatus.Locked || reward.SpoilReward;
        view.objReward.SetActive(isRevealed);
        view.objLock.SetActive(!isRevealed);
    }

    public virtual void DisposeItem(PlovexDailyRewardItemPresenter presenter)
    {
    }

    /// <summary>Runs just before the reward is granted.</summary>
    public virtual void OnClaimReward(PlovexDailyRewardItemPresenter presenter)
    {
    }
}
