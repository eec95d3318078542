namespace Lumeric.MetaGame.Features;

public sealed class GameEventRacingConfig
{
    /// <summary>The currency whose balance is the player's score.</summary>
    public string RacingCurrency = "";

    public int RacingScoreMax = 1000;

    /// <summary>The share of the highest score that the opponents aim at.</summary>
    public float RacingMaxProgressionPercent = 0.8f;

    /// <summary>The length of the event in days.</summary>
    public int RacingDay = 7;

    public Dictionary<string, int> RewardValue = [];

    /// <summary>The sprite keys of the racers' icons.</summary>
    public List<string> RacerIcons = [];
}

/// <summary>When the player is told that the device is offline. Times are in seconds.</summary>
public sealed class NoInternetConfig
{
    public bool isCustomScreenTrigger;
    public List<string> screenTriggerIds = [];
    public int SessionToShow = 2;
    public int ContinuesFailToShow = 3;
    public float DelayToCheck = 30;
    public float CheckInterval = 1;
}

/// <summary>When the player is asked for a rating.</summary>
public sealed class RateUsConfig
{
    public bool isUsingCommonLogic = true;
    public bool isCustomScreenTrigger;
    public List<string> screenTriggerIds = [];
    public int SessionToShow = 2;
    public int DelayInSecondsTillShow = 60;
}

public sealed class QuestSystemConfig
{
    public int showNotificationAfterSession;
    public bool enableQuestClaimSound;
    public string questClaimSoundKey = "";
    public bool enableQuestNotificationSoundKey;
    public string questNotificationSoundKey = "";
}
