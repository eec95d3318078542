/*
 * Passes the start, end and skip signals of car-park levels to a set of reporters.
 * PlovexCarParkLevelDataController fires the signals and also supplies the level data and progress
 * that go into the reports. Signals are heard only between Initialize and Dispose, which must name
 * the same handlers.
 */
using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Analytics;
using Lumeric.MetaGame.Inventory;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.Game.CarPark.Progress;

/// <summary>Reports car-park levels to analytics, under the same events and user properties as the main levels.</summary>
public sealed class PlovexAnalyticCarParkHandler(
    SignalBus signalBus,
    IAnalyticServices analyticServices,
    PlovexCarParkLevelDataController levels,
    IReadOnlyList<IAnalyticEventFactory> factories,
    PlovexInventoryDataController inventory) : IInitializable, IDisposable
{
    /// <summary>
    /// One reporter for each factory, so with two factories a signal is reported twice, once
    /// through each.
    /// </summary>
    private readonly List<AnalyticReporter> reporters =
        [.. factories.Select(factory => new AnalyticReporter(analyticServices, factory))];

    public void Initialize()
    {
        signalBus.Subscribe<LevelCarParkStartedSignal>(LevelStartedHandler);
        signalBus.Subscribe<LevelCarParkEndSignal>(LevelEndedHandler);
        signalBus.Subscribe<LevelCarParkSkippedSignal>(LevelSkippedHandler);
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<LevelCarParkStartedSignal>(LevelStartedHandler);
        signalBus.Unsubscribe<LevelCarParkEndSignal>(LevelEndedHandler);
        signalBus.Unsubscribe<LevelCarParkSkippedSignal>(LevelSkippedHandler);
    }

    private void LevelStartedHandler(LevelCarParkStartedSignal signal)
    {
        foreach (var reporter in reporters)
        {
            reporter.LevelStarted(signal.Level, levels.CurrentLevel, inventory.GetCurrencyValue());
            // The level is part of the event's name, so level 3 sends "play_CP_level_3".
            reporter.Track(new CustomEvent { EventName = $"play_CP_level_{signal.Level}" });
        }
    }

    private void LevelEndedHandler(LevelCarParkEndSignal signal)
    {
        // Looked up by the signal's level, because a win has been counted by now and the current
        // level may have moved on.
        var entry = levels.GetLevelData(signal.Level);
        foreach (var reporter in reporters) reporter.LevelEnded(entry, signal.IsWin, signal.Time, levels.MaxLevel);
    }

    private void LevelSkippedHandler(LevelCarParkSkippedSignal signal) =>
        reporters.ForEach(reporter => reporter.LevelSkipped(signal.Level, signal.Time));
}
