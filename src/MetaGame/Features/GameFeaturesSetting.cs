using Lumeric.MetaGame.Cheats;
using Lumeric.MetaGame.Connectivity;
using Lumeric.MetaGame.DailyReward;
using Lumeric.MetaGame.Feedback;
using Lumeric.MetaGame.Home;
using Lumeric.MetaGame.Rating;
using Newtonsoft.Json;

namespace Lumeric.MetaGame.Features;

/// <summary>The feature settings shipped with the game. What can change later is in <see cref="PlovexFeatureConfig"/>.</summary>
/// <remarks>
/// Each feature reads its own part through its own interface, on this same object, so that it sees a change at once and
/// knows nothing of the other features.
/// </remarks>
public sealed class GameFeaturesSetting : IButtonFeedbackSettings, ICheatSettings, IWebTimeSettings, IHomeSettings
{
    public const string ResourcePath = "GameConfigs/GameFeaturesSetting";

    public const string DailyRewardSymbol = "KORVANE_DAILY_REWARD";
    public const string NoInternetSymbol = "KORVANE_NO_INTERNET";
    public const string RateUsSymbol = "KORVANE_STORE_RATING";
    public const string NotificationSymbol = "KORVANE_NOTIFICATION";
    public const string RacingEventSymbol = "KORVANE_RACING_EVENT";
    public const string BadgeNotifySymbol = "KORVANE_BADGE_NOTIFY";
    public const string QuestSystemSymbol = "KORVANE_QUEST_SYSTEM";
    public const string FireBaseAuthSymbol = "KORVANE_FIREBASE_AUTH";
    public const string DailyQueueRewardSymbol = "KORVANE_DAILY_QUEUE_REWARD";

    // These record which of the symbols above a build is made with; they switch nothing at run time.
    public bool enableDailyReward;
    public bool enableNoInternet;
    public bool enableRateUs;
    public bool enableNotification;
    public bool enableRacingEvent;
    public bool enableBadgeNotify;
    public bool enableQuestSystem;
    public bool enableFirebaseAuth;
    public bool enableDailyQueueReward;

    public bool enableInitHomeScreenManually = true;
    public bool showBottomBarWithBanner;
    public VibrationPresetType vibrationPresetType = VibrationPresetType.Selection;
    public string clickButtonSound = "click_button";
    public bool enableScaleAnimationOnCLicked = true;
    public KorvaneCheatActiveType cheatActiveBy = KorvaneCheatActiveType.DrawTripleCircle;

    /// <summary>The web-time service, up to and including "/api". Empty for none.</summary>
    public string webTimeAddress = "";

    [JsonProperty("racingConfig")]
    public GameEventRacingConfig RacingConfig { get; } = new();

    [JsonProperty("dailyRewardConfig")]
    public DailyRewardConfig DailyRewardConfig { get; } = new();

    [JsonProperty("noInternetConfig")]
    public NoInternetConfig NoInternetConfig { get; } = new();

    [JsonProperty("rateUsConfig")]
    public RateUsConfig RateUsConfig { get; } = new();

    [JsonProperty("questSystemConfig")]
    public QuestSystemConfig QuestSystemConfig { get; } = new();

    VibrationPresetType IButtonFeedbackSettings.VibrationPreset => vibrationPresetType;

    string IButtonFeedbackSettings.ClickSound => clickButtonSound;

    bool IButtonFeedbackSettings.ScaleOnClick => enableScaleAnimationOnCLicked;

    KorvaneCheatActiveType ICheatSettings.CheatActiveBy => cheatActiveBy;

    string IWebTimeSettings.WebTimeAddress => webTimeAddress;

    bool IHomeSettings.EnableInitHomeScreenManually => enableInitHomeScreenManually;
}
