using Lumeric.Services.StoredMaps;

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

    public StringToIntDictionary RewardValue = [];

    /// <summary>The sprite keys of the racers' icons.</summary>
    public List<string> RacerIcons = [];
}

public sealed class StringToIntDictionary : SerializableDictionary<string, int>;
