/*
 * Plays the player's climb in a ranking that is computed on the spot from the level number.
 * BindData starts Animate without waiting for it; Animate builds one row for each rank between the
 * old and the new one, floats a copy of the player's row over the list, and scrolls the list
 * beneath it. The cancellation source, the tween list and the floating row belong to the current
 * run, and StopAnimation clears them before a new run and on disposal.
 */
using System.Globalization;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.Rivals;
using Lumeric.MetaGame.Screens;
using static Lumeric.MetaGame.Leaderboard.PlovexLeaderboardPopupView;

namespace Lumeric.MetaGame.Leaderboard;

/// <summary>
/// A made-up world ranking, in which the player climbs from the rank of the previous level to that of the current one.
/// It closes by itself afterwards.
/// </summary>
[PopupInfo(nameof(PlovexLeaderboardPopupView), isEnableBlur: false)]
public class PlovexLeaderBoardPopupPresenter(
    SignalBus signalBus,
    Container container,
    PlovexLevelDataController levels,
    PlovexSoundServices soundServices,
    PersonNames personNames) : PlovexBasePopupPresenter<PlovexLeaderboardPopupView>(signalBus)
{
    public const string SFXLeaderboard = "sfx_leaderboard";

    private const float LiftedScale = 1.1f;
    private const float ScaleSeconds = 1;
    private const float ScrollSeconds = 3;
    private const float RestSeconds = 2;
    /// <summary>
    /// The pretended population is this many times the lowest rank, so even the last rank is better
    /// than a third of it.
    /// </summary>
    private const float PopulationToLowestRank = 1.5f;

    private readonly List<Tween> animationTweenList = [];
    private CancellationTokenSource? animationCancelTokenSource;
    private PlovexLeaderboardItemView? yourClone;

    /// <summary>
    /// Returns at once, because the animation lasts about seven seconds (1 + 3 + 1 + 2) and would
    /// otherwise hold up whoever awaits the binding. An earlier run is stopped first, so two never
    /// move the same list.
    /// </summary>
    public override Task BindData()
    {
        StopAnimation();
        animationCancelTokenSource = new CancellationTokenSource();
        Animate(animationCancelTokenSource.Token).Forget();
        return Task.CompletedTask;
    }

    public int GetRankWithLevel(int level)
    {
        // The fourth root makes early levels gain far more places than late ones. With the view's
        // defaults, level 0 gives 68365, level 1 already about 50227, and level 200 or above 156.
        // View.MaxLevel must be above zero.
        var progress = (float)Math.Clamp(level, 0, View.MaxLevel) / View.MaxLevel;
        return (int)(View.LowestRank - MathF.Sqrt(MathF.Sqrt(progress)) * (View.LowestRank - View.HighestRank));
    }

    public string GetBetterThanText(int rank)
    {
        // With the default lowest rank of 68365 the population is 102547.5, so rank 68365 gives
        // 33.33% and rank 156 gives 99.85%. The invariant culture keeps the decimal point the same
        // on every device.
        var population = View.LowestRank * PopulationToLowestRank;
        var percent = ((population - rank) / population * 100).ToString("F2", CultureInfo.InvariantCulture);
        return $"you are better than <color=#2DF2FF><size=120%>{percent}%</size ></color > of people";
    }

    public override void Dispose()
    {
        base.Dispose();
        soundServices.StopSound(SFXLeaderboard);
        StopAnimation();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.CloseButton.Clicked += CloseView;
    }

    private async Task Animate(CancellationToken cancellation)
    {
        var oldRank = GetRankWithLevel(levels.CurrentLevel - 1);
        var newRank = GetRankWithLevel(levels.CurrentLevel);
        // Not negative as long as LowestRank is above HighestRank. It is 0 once the previous level
        // has reached MaxLevel, and the popup then plays without a climb.
        var gain = oldRank - newRank;
        // Runs from MarginRows ranks above the new one to MarginRows - 1 below the old one, which
        // fills the list at both ends of the climb. The new rank sits at index MarginRows and the
        // old one at gain + MarginRows.
        var rows = Enumerable.Range(newRank - MarginRows, gain + 2 * MarginRows).Select(RowOf).ToList();
        soundServices.PlaySound(SFXLeaderboard);
        await View.Adapter.InitItemAdapter(rows, container);
        // Filling the list doesn't take the token, so a stop during it is noticed only here.
        // Without this check a stopped run would still add a floating row and tweens that
        // StopAnimation has already passed by.
        cancellation.ThrowIfCancellationRequested();

        // Puts row `gain` at the top, so the old rank's invisible row lies under the floating one.
        View.Adapter.ScrollTo(gain);
        var you = yourClone = new PlovexLeaderboardItemView().Stretch();
        View.YourRankerParentTransform.Add(you);
        // This is the old rank's row, the only one named "You"; the new rank's row gets a rival's
        // name, which its invisibility hides.
        you.Show(rows[gain + MarginRows]);
        ShowRank(oldRank);
        Play(you.Node.TweenScale(LiftedScale, ScaleSeconds).SetEase(Ease.InOutBack));
        await Wait.UnscaledSeconds(ScaleSeconds, cancellation);

        // The list is tweened like the count, so that the ranks rushing past are those next to the player's.
        you.ShowRankUP();
        Play(Tween.To(() => oldRank, ShowRank, newRank, ScrollSeconds));
        // At offset 0 the new rank's invisible row, at index MarginRows, has arrived under the
        // floating one.
        Play(Tween.Value((float)View.Adapter.Offset, 0, ScrollSeconds, offset => View.Adapter.Offset = offset));
        await Wait.UnscaledSeconds(ScrollSeconds, cancellation);

        Play(you.Node.TweenScale(1, ScaleSeconds).SetEase(Ease.InOutBack));
        await Wait.UnscaledSeconds(ScaleSeconds + RestSeconds, cancellation);
        CloseView();

        PlovexLeaderboardItemModel RowOf(int rank) => new(
            rank,
            View.CountryFlags.GetRandomFlag(),
            rank == oldRank ? "You" : personNames.Next(),
            IsYou: rank == oldRank || rank == newRank);

        void ShowRank(int rank)
        {
            you.SetRank(rank);
            you.SetRankUp(oldRank - rank);
            View.BetterThanText.Text = GetBetterThanText(rank);
        }
    }

    /// <summary>
    /// Tweens run on unscaled time like the waits in Animate, so the two stay in step whatever the
    /// time scale. Listing them lets StopAnimation kill them.
    /// </summary>
    private void Play(Tween tween) => animationTweenList.Add(tween.SetUnscaled());

    /// <summary>
    /// Can be called at any time, also twice or before the first run: it skips what is null and
    /// leaves the fields empty for the next run.
    /// </summary>
    private void StopAnimation()
    {
        animationCancelTokenSource?.Cancel();
        animationCancelTokenSource?.Dispose();
        animationCancelTokenSource = null;
        View.Adapter.StopScrollingIfAny();
        foreach (var tween in animationTweenList) tween.Kill();
        animationTweenList.Clear();
        yourClone?.Node.Destroy();
        yourClone = null;
    }
}
