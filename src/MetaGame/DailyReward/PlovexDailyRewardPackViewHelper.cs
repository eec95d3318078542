/*
 * Dresses a day's card from its model and the controller's current day, when first bound and again
 * on each later bind. Parts are set on or off outright, so a card can be bound repeatedly as its
 * day changes. The check mark also looks at its previous state, so that it bounces in only when it
 * newly appears.
 */
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>Decides how a day is shown. All days share one, which a game may replace.</summary>
public class PlovexDailyRewardPackViewHelper(IGameAssets gameAssets, PlovexDailyRewardController dailyRewardController)
{
    public const string TodayLabel = "TODAY";
    public const string PrefixLabel = "DAY ";

    private const float CheckMarkSeconds = 1;

    public virtual void BindDataItem(
        PlovexDailyRewardPackModel model, PlovexDailyRewardPackView view, PlovexDailyRewardPackPresenter presenter)
    {
        var day = model.DailyRewardRecord;
        // The index counts from zero and Day from one: index 2 makes day 3 read TODAY, while day 4
        // reads DAY 4.
        var isToday = day.Day == dailyRewardController.GetCurrentDayIndex() + 1;
        view.Named($"Day{day.Day}");
        view.txtDayLabel.Text = isToday ? TodayLabel : $"{PrefixLabel}{day.Day}";
        view.imgBackground?.Sprite = isToday ? view.sprBgCurrentDay : view.sprBgNormal;
        view.objToday.SetActive(isToday);
        view.OnClickClaimButton = () => model.OnClick?.Invoke(presenter);
        view.objClaimByAds?.SetActive(model.IsOfferedForAd);
        ShowClaimed(view, model.RewardStatus == RewardStatus.Claimed);

        var hasPicture = day.PackImage != "";
        view.packImg?.Node.SetActive(hasPicture);
        if (hasPicture) view.packImg?.Sprite = gameAssets.ForceLoadAsset<Sprite>(day.PackImage);
    }

    public virtual void DisposeItem(PlovexDailyRewardPackPresenter presenter)
    {
    }

    /// <summary>Runs when the day's rewards have been granted.</summary>
    public virtual void OnClaimReward(PlovexDailyRewardPackPresenter presenter)
    {
    }

    private static void ShowClaimed(PlovexDailyRewardPackView view, bool isClaimed)
    {
        var checkMark = view.objClaimedCheckIcon;
        // Must be read before SetActive below, or the mark would already look active and never
        // animate. A claimed day that is bound again keeps its mark still.
        var isNewMark = isClaimed && !checkMark.IsActive;
        view.objClaimed.SetActive(isClaimed);
        checkMark.SetActive(isClaimed);
        if (!isNewMark) return;
        // Stops a bounce left from an earlier showing, which would compete for the scale.
        checkMark.KillTweens();
        checkMark.Scaled(0).TweenScale(1, CheckMarkSeconds).SetEase(Ease.OutBounce);
    }
}
