using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Collections;
using Lumeric.Foundation.Pooling;
using Lumeric.Foundation.Regions;
using Lumeric.MetaGame.Features;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Rivals;
using Lumeric.MetaGame.UserData;
using Lumeric.Services.RemoteConfiguration;

namespace Lumeric.Engagement.Racing;

/// <summary>Runs a race of about a week between the player, whose score is a balance, and simulated rivals.</summary>
public sealed class PlovexEventRacingDataController(
    PlovexEventRacingData race,
    IGameAssets gameAssets,
    PlovexInventoryDataController inventory,
    SignalBus signalBus,
    IRemoteConfig remoteConfig,
    GameFeaturesSetting gameFeaturesSetting,
    PersonNames personNames) : IPlovexControllerData, IInitializable
{
    public const string RacingEventMaxScoreKey = "racing_event_max_score";
    public const int TotalRacingPlayer = 5;

    private const float MaxDaysCutShort = 1.5f;
    private const float MinPace = 0.3f;
    private const float MaxPace = 1.1f;

    private readonly GameEventRacingConfig config = gameFeaturesSetting.RacingConfig;

    /// <summary>The settings' value, until remote configuration answers.</summary>
    public int RacingScoreMax { get; set; } = gameFeaturesSetting.RacingConfig.RacingScoreMax;

    /// <summary>The share of the highest score that the rivals aim at.</summary>
    public float RacingMaxProgression => config.RacingMaxProgressionPercent;

    public CountryFlags CountryFlags => field is { IsDestroyed: false }
        ? field
        : field = gameAssets.ForceLoadAsset<Template>(CountryFlags.Key).Spawn<CountryFlags>();

    public int YourIndex => race.yourIndex;

    public int YourOldShowScore => race.YourOldShowScore;

    public int YourNewScore => inventory.GetCurrencyValue(config.RacingCurrency);

    public DateTime StartDate => race.startDate;

    /// <summary>Drawn when first asked for.</summary>
    public DateTime EndDate => race.endDate != DateTime.MinValue
        ? race.endDate
        : race.endDate = StartDate.AddDays(config.RacingDay - Rng.Range(0, MaxDaysCutShort));

    /// <summary>Negative after the end.</summary>
    public long RemainSecond => (long)(EndDate - Clock.Now).TotalSeconds;

    public void Initialize() => signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(OnFetchSucceedHandler);

    public bool IsPlayer(int index) => index == YourIndex;

    public bool RacingEventComplete() => YourNewScore >= RacingScoreMax;

    public void UpdateUserOldShowScore() => race.YourOldShowScore = YourNewScore;

    public Sprite GetCountryFlagSprite(string countryCode) => CountryFlags.GetFlag(countryCode);

    /// <summary>A racer, made up on first use.</summary>
    public PlovexRacingPlayerData GetPlayerData(int index)
    {
        var racer = race.playerIndexToData.GetOrAdd(index, () => IsPlayer(index)
            ? new() { Name = "You", CountryCode = RegionHelper.GetCountryCodeByDeviceLang() }
            : new() { Name = personNames.Next(), CountryCode = CountryFlags.RandomCountryCode() });
        if (string.IsNullOrEmpty(racer.IconAddressable)) racer.IconAddressable = config.RacerIcons.PickRandom();
        if (IsPlayer(index)) racer.Score = YourNewScore;
        return racer;
    }

    public void AddScore(int index, int added) => race.playerIndexToData[index].Score += added;

    /// <summary>Lasts until the player's row is next read, which takes the score from the balance.</summary>
    public void AddPlayScore(int added) => AddScore(YourIndex, added);

    public bool ChangeStatusClaimItem(int index, bool status) => race.playerIndexToData[index].IsClaimItem = status;

    /// <param name="index">-1 for the player.</param>
    public bool GetStatusClaimItem(int index = -1) =>
        race.playerIndexToData.Count > 0 && race.playerIndexToData[index == -1 ? YourIndex : index].IsClaimItem;

    /// <summary>Moves each rival towards the rivals' aim, from either side, by the time since the last call.</summary>
    public Dictionary<int, (int Old, int New)> SimulatePlayerScore()
    {
        var target = RacingMaxProgression * RacingScoreMax;
        var now = Clock.Now;
        Dictionary<int, (int, int)> changes = [];
        foreach (var (index, rival) in race.playerIndexToData.Where(racer => !IsPlayer(racer.Key)))
        {
            var stride = (int)(ShareOfRaceRun(now) * (target - rival.Score));
            var score = Math.Max(0, rival.Score + (int)(Rng.Range(MinPace, MaxPace) * stride));
            changes[index] = (rival.Score, score);
            rival.Score = score;
        }

        race.lastRandomTime = now;
        return changes;
    }

    /// <summary>The time since the rivals last advanced, as a share of the time left.</summary>
    private double ShareOfRaceRun(DateTime now) =>
        now < EndDate ? Math.Clamp((now - race.lastRandomTime) / (EndDate - now), 0, 1) : 0;

    private void OnFetchSucceedHandler() =>
        RacingScoreMax = remoteConfig.GetRemoteConfigIntValue(RacingEventMaxScoreKey, config.RacingScoreMax);
}
