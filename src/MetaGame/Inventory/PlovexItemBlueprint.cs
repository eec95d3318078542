using Lumeric.Foundation.DataTables;

namespace Lumeric.MetaGame.Inventory;

[BlueprintReader("PlovexItem", true, BlueprintScope.Both)]
public sealed class PlovexItemBlueprint : GenericBlueprintReaderByRow<string, PlovexItemRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class PlovexItemRecord
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    public string ImageAddress { get; set; } = "";

    public string Category { get; set; } = "";

    /// <summary>Owned from the start, and chosen while the player has chosen nothing else in its category.</summary>
    public bool IsDefaultItem { get; set; }
}
