using System.Runtime.Serialization;
using Lumeric.MetaGame.UserData;

namespace Lumeric.Engagement.Racing;

/// <summary>The one race that a player ever runs. Its times are local.</summary>
public sealed class PlovexEventRacingData : PlovexLocalData<PlovexEventRacingDataController>
{
    /// <summary>The race is under way when the player first sees it, so that the rivals already have scores.</summary>
    private const double HeadStartDays = 0.75;

    public DateTime startDate;

    /// <summary>The earliest date there is, until the end has been drawn.</summary>
    public DateTime endDate;

    /// <summary>When the rivals last advanced.</summary>
    public DateTime lastRandomTime;

    /// <summary>The player's score as the popup last showed it.</summary>
    public int YourOldShowScore;

    public int yourIndex;
    public Dictionary<int, PlovexRacingPlayerData> playerIndexToData = [];

    public override void Init()
    {
        startDate = lastRandomTime = Clock.Now.Date.AddDays(-HeadStartDays);
        yourIndex = Rng.Range(0, PlovexEventRacingDataController.TotalRacingPlayer);
    }

    [OnDeserialized]
    private void PutRight(StreamingContext context) =>
        yourIndex = Math.Clamp(yourIndex, 0, PlovexEventRacingDataController.TotalRacingPlayer - 1);
}

public sealed class PlovexRacingPlayerData
{
    public string Name = "";
    public string CountryCode = "";

    /// <summary>The sprite key of an avatar.</summary>
    public string IconAddressable = "";

    public int Score;
    public bool IsClaimItem;
}
