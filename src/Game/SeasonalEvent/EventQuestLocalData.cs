using Lumeric.Foundation.UserData;

namespace Lumeric.Game.SeasonalEvent;

/// <summary>The saved state of the seasonal event.</summary>
public sealed class EventQuestLocalData : ILocalData
{
    public int EventVersion { get; set; }

    public int TotalSuccessLevel { get; set; }

    /// <summary>One bit for each claimed quest, by its id.</summary>
    public int EarnedQuests { get; set; }

    public void Init() => (EventVersion, TotalSuccessLevel, EarnedQuests) = (0, 0, 0);
}
