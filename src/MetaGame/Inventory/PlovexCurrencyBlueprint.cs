using Lumeric.Foundation.DataTables;

namespace Lumeric.MetaGame.Inventory;

[BlueprintReader("PlovexCurrency", true, BlueprintScope.Both)]
[CsvHeaderKey(nameof(PlovexCurrencyRecord.Id))]
public sealed class PlovexCurrencyBlueprint : GenericBlueprintReaderByRow<string, PlovexCurrencyRecord>;

public sealed class PlovexCurrencyRecord
{
    public string Id = "";
    public string Name = "";
    public string IconAddressable = "";
    public int Max;

    /// <summary>The template of the icon that flies to the counter; empty for the default one.</summary>
    public string FlyingObject = "";
}
