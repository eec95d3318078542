/*
 * Listens to the game's signals and reports them as tracked events or user properties, named by
 * the single injected event factory. Initialize starts the analytics services and subscribes
 * through On, which stores the matching undo for Dispose; Route is the shortcut for a signal that
 * maps straight to one event. Handlers fill in what a signal lacks from the injected data
 * controllers at the moment it arrives, then pass the result to the shared Reporter through Track,
 * SetProperty or its own methods.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Foundation.UserData;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.Sessions;
using Lumeric.MetaGame.Tutorial;
using Lumeric.Services.Analytics;
using Lumeric.Services.Analytics.CommonEvents;

namespace Lumeric.MetaGame.Analytics;

/// <summary>Turns the game's signals into the publisher's analytics events and keeps the user properties current.</summary>
public sealed partial class PlovexAnalyticHandler(
    SignalBus signalBus,
    IAnalyticServices analyticServices,
    IReadOnlyList<IAnalyticEventFactory> factories,
    PlovexLevelDataController levels,
    PlovexInventoryDataController inventory,
    PlovexDailyRewardController dailyReward,
    PlovexGameSessionDataController sessions,
    PlovexAdsController adCounters) : IInitializable, IDisposable
{
    private const int LastLevelWithOwnEvent = 50;

    private readonly List<Action> unsubscriptions = [];

    /// <summary>
    /// Exactly one factory must be registered. With none, or with two or more, construction throws,
    /// so no signal is ever subscribed.
    /// </summary>
    private readonly IAnalyticEventFactory events = factories switch
    {
        [var only] => only,
        [] => throw new InvalidOperationException(
            "Error: No analytic event factory found. Please add one of them (FREMLO,SUDRAK,NIVREL,Oskra...) " +
            "into (Project Setting/Script Define Symbols)."),
        _ => throw new InvalidOperationException(
            "Error: More than one analytic event factory found. Please remove one of them " +
            "(Project Setting/Script Define Symbols)."),
    };

    /// <summary>
    /// Built on first use and then kept, because an initialiser may not read the instance field
    /// events.
    /// </summary>
    private AnalyticReporter Reporter => field ??= new(analyticServices, events);

    private int CurrentLevel => levels.GetCurrentLevelData.Level;

    public void Initialize()
    {
        analyticServices.Start();

        // The session controller subscribed earlier, so this start has been counted when the handler runs.
        On<UserDataLoadedSignal>(_ => SetStartUpProperties());
        Route<TutorialCompletionSignal>(signal => events.TutorialCompletion(signal.Success, signal.TutorialId));
        On<LevelStartedSignal>(OnLevelStarted);
        On<LevelEndedSignal>(OnLevelEnded);
        On<LevelSkippedSignal>(signal => Reporter.LevelSkipped(signal.Level, signal.Time));
        On<OnUpdateCurrencySignal>(OnCurrencyChanged);
        Route<ScreenShowSignal>(signal => Named("Enter" + ShortName(signal.ScreenPresenter)));
        RouteAds();
    }

    public void Dispose()
    {
        unsubscriptions.ForEach(unsubscribe => unsubscribe());
        unsubscriptions.Clear();
    }

    private void SetStartUpProperties()
    {
        // Both times are cut to their dates, so calendar days are counted: a first opening at
        // 23:50 and a start at 00:10 give 1, not 0.
        SetProperty(events.RetentionDayProperty, (Clock.Now.Date - dailyReward.GetFirstTimeOpenedDate.Date).Days);
        SetProperty(events.DaysPlayedProperty, sessions.OpenTime);
    }

    private void OnLevelStarted(LevelStartedSignal signal)
    {
        Reporter.LevelStarted(signal.Level, CurrentLevel, inventory.GetCurrencyValue());
        // Levels up to and including 50 get this event on top of the general one; level 51 gets
        // only the general one.
        if (signal.Level <= LastLevelWithOwnEvent) Track(Named($"play_level_{signal.Level}"));
    }

    private void OnLevelEnded(LevelEndedSignal signal) =>
        Reporter.LevelEnded(levels.GetLevelData(signal.Level), signal.IsWin, signal.Time, levels.MaxLevel);

    private void OnCurrencyChanged(OnUpdateCurrencySignal signal)
    {
        var currency = inventory.GetCurrencyData(signal.Id);
        // Spending is not read directly but derived: 500 earned in total with 120 still held means
        // 380 spent. An amount of zero takes this branch too.
        if (signal.Amount > 0) SetProperty(events.TotalVirtualCurrencyEarnedProperty, currency.TotalEarned);
        else SetProperty(events.TotalVirtualCurrencySpentProperty, currency.TotalEarned - currency.Value);
    }

    /// <summary>
    /// Works on the runtime class name and removes the words wherever they occur, so a class
    /// ShopScreenPresenter is tracked as EnterShop. Renaming a presenter therefore renames its
    /// event.
    /// </summary>
    private static string ShortName(IScreenPresenter presenter) =>
        presenter.GetType().Name.Replace("Screen", "").Replace("Popup", "").Replace("Presenter", "");

    private static CustomEvent Named(string name) => new() { EventName = name };

    private void SetProperty(string name, object value) => Reporter.SetProperty(name, value);

    private void Track(IEvent trackedEvent) => Reporter.Track(trackedEvent);

    private void Route<TSignal>(Func<TSignal, IEvent> toEvent) =>
        On<TSignal>(signal => Track(toEvent(signal)));

    /// <summary>
    /// The closure holds the same delegate for both calls, so a lambda passed in can be
    /// unsubscribed although its caller keeps no reference to it.
    /// </summary>
    private void On<TSignal>(Action<TSignal> handler)
    {
        signalBus.Subscribe(handler);
        unsubscriptions.Add(() => signalBus.Unsubscribe(handler));
    }
}
