/*
 * Holds the reminders' titles and bodies by row id, for BaseNotificationService to look up or draw
 * from.
 */
using Lumeric.Foundation.DataTables;

namespace Lumeric.MetaGame.Notifications;

/// <summary>The texts of the reminders.</summary>
[BlueprintReader("PlovexNotificationData", true, BlueprintScope.Both)]
[CsvHeaderKey(nameof(PlovexNotificationDataRecord.Id))]
public sealed class PlovexNotificationDataBlueprint : GenericBlueprintReaderByRow<string, PlovexNotificationDataRecord>;

public sealed class PlovexNotificationDataRecord
{
    public string Id { get; set; } = "";

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    /// <summary>
    /// Lets the row be drawn for "Random". Without it, the row can still be used by its id.
    /// </summary>
    public bool RandomAble { get; set; }
}
