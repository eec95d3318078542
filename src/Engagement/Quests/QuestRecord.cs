using Lumeric.Engagement.Quests.Conditions;
using Lumeric.Foundation.DataTables;

namespace Lumeric.Engagement.Quests;

/// <summary>A row of the quest table. A step is taken when all the conditions of its list hold.</summary>
[CsvHeaderKey(nameof(Id))]
public sealed class QuestRecord
{
    /// <summary>A quest with this tag stands on the chest strip: it is never listed and never toasts.</summary>
    public const string ChestTag = "Chest";

    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    public string Image { get; set; } = "";

    public HashSet<string> Tags { get; set; } = [];

    /// <summary>A listed quest has exactly one.</summary>
    public List<IReward> Rewards { get; set; } = [];

    public List<ICondition> StartConditions { get; set; } = [];

    public List<ICondition> ShowConditions { get; set; } = [];

    /// <summary>A listed quest has exactly one.</summary>
    public List<ICondition> CompleteConditions { get; set; } = [];

    /// <summary>Without any, the quest is never reset.</summary>
    public List<ICondition> ResetConditions { get; set; } = [];

    /// <summary>The places that the quest leads the player to, in order.</summary>
    public List<IRedirectTarget> Target { get; set; } = [];

    public bool HasTag(string tag) => Tags.Contains(tag);
}
