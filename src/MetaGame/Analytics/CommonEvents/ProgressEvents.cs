using Lumeric.Services.Analytics;

namespace Lumeric.MetaGame.Analytics.CommonEvents;

// Trackers send these type and member names in snake case, so renaming one changes what dashboards receive.

public sealed record LevelStart(int level, int gold, int worldId, long timeStamp = 0) : IEvent;
public sealed record LevelWin(int level, int timeSpent) : IEvent;
public sealed record LevelLose(int level, int timeSpent) : IEvent;
public sealed record FirstWin(int level, int timeSpent) : IEvent;
public sealed record LevelSkipped(int level, int timeSpent) : IEvent;

public sealed record EarnVirtualCurrency(string virtualCurrencyName, long value, string source) : IEvent;
public sealed record SpendVirtualCurrency(string virtualCurrencyName, long value, string itemName) : IEvent;
public sealed record TutorialCompletion(bool success, string tutorialId) : IEvent;
public sealed record BuildingUnlock(bool success) : IEvent;
