using Lumeric.MetaGame.Screens;
using Lumeric.Services.StoredMaps;

namespace Lumeric.MetaGame.DailyReward;

/// <summary>Which future days the player may take early for a rewarded ad.</summary>
public enum PreReceiveDailyRewardStrategy
{
    None = 0,
    NextDay = 1,
    Custom = 2,
}

public sealed class DailyRewardConfig : ScreenTriggerConfig
{
    public PreReceiveDailyRewardStrategy preReceiveDailyRewardStrategy;

    /// <summary>Lets the popup open by itself in the very first run.</summary>
    public bool showOnFirstOpen;

    /// <summary>For the custom strategy: whether a day, by its number, can be taken early.</summary>
    public IntToBooleanSerializable preReceiveConfig = [];

    public string dailyRewardAdPlacementId = "DailyReward";

    public string notificationId = "daily_reward";

    public bool isCustomPreReceive => preReceiveDailyRewardStrategy == PreReceiveDailyRewardStrategy.Custom;
}

public sealed class IntToBooleanSerializable : SerializableDictionary<int, bool>;
