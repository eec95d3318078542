using Lumeric.Foundation.DataTables;

namespace Lumeric.MetaGame.Inventory;

/// <summary>The item categories, which are the tabs of the collection.</summary>
[BlueprintReader("PlovexCategoryItem", true, BlueprintScope.Both)]
public sealed class PlovexCategoryItemBlueprint : GenericBlueprintReaderByRow<string, PlovexCategoryItemRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class PlovexCategoryItemRecord
{
    public string Id { get; set; } = "";

    public string Icon { get; set; } = "";

    public string Title { get; set; } = "";
}
