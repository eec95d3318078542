/*
 * Drives the race popup: OnViewReady fills the lanes and starts the countdown for a view, and
 * BindData refreshes the scores and cars. The race controller supplies old and new scores, and
 * ShowPlayer and ShowRival start each car at the old one and tween it to the new. Both the car and
 * the number tweens pass through Keep into tweenList, from which KillTweens stops them at the next
 * refresh or on disposal.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Foundation.Countdowns;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Screens;

namespace Lumeric.Engagement.Racing;

/// <summary>Shows the race. Each opening advances the rivals, and drives everybody on from where they were last seen.</summary>
[PopupInfo(nameof(PlovexRacingEventScreenView))]
public class PlovexRacingEventScreenPresenter(
    SignalBus signalBus, PlovexEventRacingDataController race, Func<AutoCooldownTimer> autoCooldownTimer)
    : PlovexBasePopupPresenter<PlovexRacingEventScreenView>(signalBus)
{
    private const float DriveSeconds = 1;

    private readonly List<Tween> tweenList = [];
    private IDisposable? countdown;

    public override Task BindData()
    {
        // Tweens left from an earlier opening would go on writing to the same sliders and labels
        // as the new ones.
        KillTweens();
        ShowTimeLeft();
        ShowPlayer();
        foreach (var (index, (old, score)) in race.SimulatePlayerScore()) ShowRival(View.playerSliders[index], old, score);
        foreach (var row in View.playerSliders) row.CheckStatus();
        CheckRacingEventComplete();
        return Task.CompletedTask;
    }

    public override void Dispose()
    {
        base.Dispose();
        KillTweens();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.closeButton.Clicked += OnClickClose;
        // The callback ignores its argument and reads the clock again, so the text follows the
        // race's end and not the timer's own count.
        countdown = autoCooldownTimer().CountDown(race.RemainSecond, _ => ShowTimeLeft());
        foreach (var (index, row) in View.playerSliders.Index())
        {
            // GetPlayerData also creates a missing racer, and SimulatePlayerScore moves only
            // racers that exist, so a rival without this step would stand still.
            row.InitView(race.GetPlayerData(index), index, CheckRacingEventComplete);
        }
    }

    protected override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        countdown?.Dispose();
    }

    protected virtual void OnClickClose() => CloseView();

    /// <summary>The place to pay a prize: it runs on every opening, and when the player presses the chest.</summary>
    protected virtual void CheckRacingEventComplete()
    {
    }

    private void ShowTimeLeft() =>
        View.countDownText.Text = TimeSpan.FromSeconds(Math.Max(0, race.RemainSecond)).ToShortTimeString();

    private void ShowPlayer()
    {
        // Both scores are read before UpdateUserOldShowScore overwrites the old one; afterwards
        // there would be no distance left to drive.
        var (old, score) = (race.YourOldShowScore, race.YourNewScore);
        var row = View.playerSliders[race.YourIndex];
        race.UpdateUserOldShowScore();
        View.userCurrentAmountText.Text = $"{score}/{race.RacingScoreMax}";

        // A balance can shrink: from 300 to 200 everything starts at 200 and nothing moves, while
        // from 200 to 300 it starts at 200 and drives on.
        var start = Math.Min(old, score);
        View.progressSlider.Value = Progress(start);
        row.progressSlider.Value = CappedProgress(start);
        Count(row, start, score);
        if (score <= old) return;

        Drive(Progress(old), Progress(score), value => View.progressSlider.Value = row.progressSlider.Value = value);
    }

    private void ShowRival(PlovexRacingRowView row, int old, int score)
    {
        // A rival above the common aim can fall back, and is then put at its new place without a
        // drive.
        row.progressSlider.Value = score > old ? Progress(old) : CappedProgress(score);
        Count(row, Math.Min(old, score), score);
        if (score > old) Drive(Progress(old), CappedProgress(score), value => row.progressSlider.Value = value);
    }

    private void Count(PlovexRacingRowView row, int from, int to)
    {
        row.ShowScore(from);
        if (to > from) Keep(Tween.To(() => from, row.ShowScore, to, DriveSeconds));
    }

    private void Drive(float from, float to, Action<float> show) => Keep(Tween.Value(from, to, DriveSeconds, show));

    private void Keep(Tween tween) => tweenList.Add(tween.SetUnscaled().SetTarget(View.Node));

    /// <summary>
    /// The cast comes before the division: 250 of 1000 gives 0.25, where whole numbers would give
    /// 0.
    /// </summary>
    private float Progress(int score) => (float)score / race.RacingScoreMax;

    /// <summary>
    /// Keeps a car within the rivals' share of the road: with a share of 0.9, a score of 950 out of
    /// 1000 is shown at 0.9.
    /// </summary>
    private float CappedProgress(int score) => Math.Clamp(Progress(score), 0, race.RacingMaxProgression);

    private void KillTweens()
    {
        foreach (var tween in tweenList) tween.Kill();
        tweenList.Clear();
    }
}
