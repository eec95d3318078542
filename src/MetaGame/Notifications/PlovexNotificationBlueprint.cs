using Lumeric.Foundation.DataTables;

namespace Lumeric.MetaGame.Notifications;

/// <summary>The reminders that invite the player back, and when they are due.</summary>
[BlueprintReader("PlovexNotification", true, BlueprintScope.Both)]
[CsvHeaderKey(nameof(PlovexNotificationRecord.Id))]
public sealed class PlovexNotificationBlueprint : GenericBlueprintReaderByRow<string, PlovexNotificationRecord>;

public sealed class PlovexNotificationRecord
{
    public string Id { get; set; } = "";

    /// <summary>Two hours of the day, strictly between which the reminder may show.</summary>
    public List<int> HourRangeShow { get; set; } = [];

    /// <summary>Hours, minutes and seconds from now.</summary>
    public List<int> TimeToShow { get; set; } = [];

    public bool RandomAble { get; set; }

    /// <summary>The id of a row of <see cref="PlovexNotificationDataBlueprint"/>, or "Random"; so is the body.</summary>
    public string Title { get; set; } = "";

    public string Body { get; set; } = "";
}
