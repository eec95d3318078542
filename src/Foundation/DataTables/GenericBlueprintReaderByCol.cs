namespace Lumeric.Foundation.DataTables;

/// <summary>A table that is one object: each row names a member and gives its value. Other members keep theirs.</summary>
public abstract class GenericBlueprintReaderByCol : IGenericBlueprintReader
{
    private const int NameColumn = 0;
    private const int ValueColumn = 1;

    public Task DeserializeFromCsv(string rawCsv)
    {
        var members = CsvHelper.GetAllFieldAndProperties(GetType()).ToDictionary(member => member.MemberName);
        return CsvHelper.ReadRows(rawCsv, row =>
        {
            if (members.TryGetValue(row.GetString(NameColumn), out var member))
            {
                member.SetValue(this, row.GetField(member.MemberType, ValueColumn));
            }
        });
    }
}
