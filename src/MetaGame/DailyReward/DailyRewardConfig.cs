namespace Lumeric.MetaGame.DailyReward;

/// <summary>Which future days the player may take early for a rewarded ad.</summary>
public enum PreReceiveDailyRewardStrategy
{
    None = 0,
    NextDay = 1,
    Custom = 2,
}

public sealed class DailyRewardConfig
{
    /// <summary>Opens the popup on the screens of <see cref="screenTriggerIds"/> instead of the home screens.</summary>
    public bool isCustomScreenTrigger;

    /// <summary>Class names of presenters.</summary>
    public List<string> screenTriggerIds = [];

    public PreReceiveDailyRewardStrategy preReceiveDailyRewardStrategy;

    /// <summary>Lets the popup open by itself in the very first run.</summary>
    public bool showOnFirstOpen;

    /// <summary>For the custom strategy: whether a day, by its number, can be taken early.</summary>
    public IntToBooleanSerializable preReceiveConfig = [];

    public string dailyRewardAdPlacementId = "DailyReward";

    public string notificationId = "daily_reward";

    public bool isCustomPreReceive => preReceiveDailyRewardStrategy == PreReceiveDailyRewardStrategy.Custom;
}

public sealed class IntToBooleanSerializable : Dictionary<int, bool>;
