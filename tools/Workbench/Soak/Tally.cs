/*
 * Counts a run's happenings by name and collects the screens that showed, for the summary line.
 * The monkey reports its deeds through Count, and Watch adds what the game's signals announce.
 * Events rises with both, which lets the monkey wait for the next happening by comparing it with
 * an earlier value. Totals are never reset, so watching the game again after a restart adds to
 * them.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.CarPark;
using Lumeric.Game.CarPark.Progress;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.Services.Ads;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Soak;

/// <summary>What a run has done, which shows whether its being clean means anything.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    private readonly SortedSet<string> screens = new(StringComparer.Ordinal);

    /// <summary>Rises with everything that is counted, and with every screen that shows.</summary>
    public int Events { get; private set; }

    public void Count(string what)
    {
        counts[what] = counts.GetValueOrDefault(what) + 1;
        Events++;
    }

    /// <summary>Listens to a game from its start.</summary>
    public void Watch(GameDriver game)
    {
        // Nothing here unsubscribes, so call this once for each bus.
        var signals = game.Get<SignalBus>();
        signals.Subscribe<ScreenShowSignal>(shown =>
        {
            // The set keeps a name once, but Events rises at repeated shows too.
            screens.Add(ShortName(shown.ScreenPresenter));
            Events++;
        });
        signals.Subscribe<LevelEndedSignal>(ended => Count(ended.IsWin ? "levels won" : "levels lost"));
        signals.Subscribe<LevelCarParkEndSignal>(() => Count("car parks won"));
        signals.Subscribe<ResetLevelCarParkSignal>(() => Count("car parks restarted"));
        signals.Subscribe<FinishLoadingNewSceneSignal>(() => Count("scenes"));
        signals.Subscribe<InterstitialAdClosedSignal>(() => Count("ads"));
        signals.Subscribe<RewardedAdClosedSignal>(() => Count("ads"));
        signals.Subscribe<InterstitialAdDisplayedFailedSignal>(() => Count("ads failed"));
        signals.Subscribe<RewardedAdShowFailedSignal>(() => Count("ads failed"));
        signals.Subscribe<OnUpdateCurrencySignal>(update =>
        {
            // Only a negative amount of the soft currency counts as a purchase.
            if (update is { Id: PlovexInventoryDataController.DefaultSoftCurrencyID, Amount: < 0 }) Count("cars bought");
        });
    }

    public override string ToString() =>
        $"{string.Join(", ", counts.Select(count => $"{count.Value} {count.Key}"))}; saw {string.Join(' ', screens)}";

    /// <summary>
    /// WinScreenPresenter becomes Win. Types that differ only in the removed words share one entry.
    /// </summary>
    private static string ShortName(IScreenPresenter screen) =>
        screen.GetType().Name.Replace("Presenter", "").Replace("Plovex", "").Replace("Screen", "").Replace("Popup", "");
}
