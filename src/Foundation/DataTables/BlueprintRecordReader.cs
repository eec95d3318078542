/*
 * Maps CSV rows to objects by reflection, and objects back to rows. The constructor sorts the
 * record type's members into plain columns, nested objects and sub-tables; GetRecord and ToRawData
 * both work from those three lists. Reading keeps state between calls: the sub-tables of the
 * latest record stay in currentCollections, and later rows without a key are added to them. Rows
 * must therefore arrive in table order, and one reader can serve only one read at a time.
 */
using System.Reflection;
using Sylvan.Data.Csv;

namespace Lumeric.Foundation.DataTables;

/// <summary>
/// Turns rows into records of one class. A row with a key starts a record; that row and the keyless rows after it feed the
/// record's sub-tables.
/// </summary>
public class BlueprintRecordReader
{
    private readonly Type blueprintType;
    private readonly Type recordType;
    private readonly ICustomTypeConverter? rowConverter;
    private readonly List<BlueprintMember> columns = [];
    private readonly List<BlueprintMember> collectionMembers = [];
    private readonly List<(BlueprintMember Member, BlueprintRecordReader Reader)> nestedMembers = [];
    /// <summary>
    /// Belongs to the latest record started. It is empty before the first keyed row, so keyless
    /// rows above that one add nothing.
    /// </summary>
    private readonly List<IBlueprintCollection> currentCollections = [];

    public BlueprintRecordReader(Type blueprintType, Type recordType)
    {
        this.blueprintType = blueprintType;
        this.recordType = recordType;
        rowConverter = recordType.GetCustomAttribute<CustomTypeConverterAttribute>()?.TypeConverter;

        foreach (var member in CsvHelper.GetAllFieldAndProperties(recordType))
        {
            var type = member.MemberType;
            // A nested member gets its own reader, built recursively right here, so nested classes
            // must not form a cycle.
            if (IsSubTable(type)) collectionMembers.Add(member);
            else if (IsNested(member)) nestedMembers.Add((member, new BlueprintRecordReader(type, type)));
            else columns.Add(member);
        }

        // The record class's attribute wins over the table class's. Without a declared name, the
        // first plain column is the key.
        var declaredKey = DeclaredKey(recordType) ?? DeclaredKey(blueprintType);
        RequireKey = string.IsNullOrEmpty(declaredKey) ? columns.FirstOrDefault()?.MemberName ?? "" : declaredKey;
    }

    /// <summary>The name of the key column.</summary>
    public string RequireKey { get; }

    /// <summary>The record that this row starts, or null when its key cell is empty.</summary>
    public object? GetRecord(CsvDataReader row)
    {
        if (rowConverter is not null) return rowConverter.ConvertFromCsv(row);

        // StartRecord swaps in the new record's collections before the loop runs, so a keyed row
        // also feeds its own sub-tables. With the keys "a", "" and "b", the first two rows go to
        // a's sub-tables and the third to b's; the second call returns null.
        var record = row.GetField(RequireKey).Length == 0 ? null : StartRecord(row);
        foreach (var collection in currentCollections) collection.Add(row);
        return record;
    }

    /// <summary>The inverse of reading: the record's row, then its sub-tables' further rows. Null gives empty cells.</summary>
    public List<List<string>> ToRawData(object? record, bool containHeader = false)
    {
        object? ValueOf(BlueprintMember member) => record is null ? null : member.GetValue(record);

        List<List<string>> grid = [];
        if (containHeader) grid.Add([.. columns.Select(column => column.MemberName)]);
        grid.Add([.. columns.Select(column => CsvHelper.ToText(ValueOf(column), column.MemberType))]);

        foreach (var (member, reader) in nestedMembers) AppendColumns(grid, reader.ToRawData(ValueOf(member), containHeader));
        foreach (var member in collectionMembers)
        {
            // A null member is replaced by an empty collection, which can still supply its
            // columns.
            var collection = ValueOf(member) ?? Activator.CreateInstance(member.MemberType)!;
            AppendColumns(grid, ((IBlueprintCollection)collection).ToRawData(containHeader));
        }

        return grid;
    }

    /// <summary>The records' grids one below another. No records give one empty row, which keeps the columns in line.</summary>
    internal List<List<string>> ToGrid<TRecord>(IEnumerable<TRecord> records, bool containHeader) =>
        [.. records.Cast<object?>().DefaultIfEmpty().SelectMany((record, i) => ToRawData(record, containHeader && i == 0))];

    private object StartRecord(CsvDataReader row)
    {
        var record = Activator.CreateInstance(recordType)!;
        foreach (var column in columns) ReadCell(row, record, column);

        currentCollections.Clear();
        foreach (var member in collectionMembers)
        {
            var collection = (IBlueprintCollection)Activator.CreateInstance(member.MemberType)!;
            member.SetValue(record, collection);
            currentCollections.Add(collection);
        }

        foreach (var (member, reader) in nestedMembers) member.SetValue(record, reader.GetRecord(row));
        return record;
    }

    private void ReadCell(CsvDataReader row, object record, BlueprintMember column)
    {
        try
        {
            column.SetValue(record, row.GetField(column.MemberType, row.GetOrdinal(column.MemberName)));
        }
        catch (Exception exception)
        {
            // The new exception carries no inner one, so the cause's whole text goes into the
            // message.
            var message = $"{blueprintType.FullName} - {column.MemberName}- {exception}";
            if (exception is IndexOutOfRangeException) throw new FieldDontExistInBlueprint(message);
            throw new InvalidDataException(message);
        }
    }

    private static void AppendColumns(List<List<string>> grid, List<List<string>> further)
    {
        // Measured before AddRange widens the rows. Joining 3 rows of 2 cells to a single row of 2
        // gives 3 rows of 4, where the two added rows start with empty cells. An empty key cell is
        // what makes GetRecord treat them as a continuation.
        var width = grid[0].Count;
        while (grid.Count < further.Count) grid.Add([.. Enumerable.Repeat("", width)]);
        for (var i = 0; i < grid.Count; i++) grid[i].AddRange(i < further.Count ? further[i] : further[0].Select(_ => ""));
    }

    private static string? DeclaredKey(Type type) => type.GetCustomAttribute<CsvHeaderKeyAttribute>()?.HeaderKey;

    private static bool IsSubTable(Type type) =>
        type.IsAssignableTo(typeof(IBlueprintCollection)) && (type.IsGenericType || type.BaseType is { IsGenericType: true });

    /// <summary>
    /// Activator can't create an interface, so such a member is read as a plain column even when it
    /// has the attribute.
    /// </summary>
    private static bool IsNested(BlueprintMember member) =>
        member.IsDefined(typeof(NestedBlueprintAttribute)) && !member.MemberType.IsInterface;
}

public sealed class BlueprintRecordReader<TRecord>(Type blueprintType) : BlueprintRecordReader(blueprintType, typeof(TRecord))
{
    /// <summary>
    /// The flag tells "no record" apart from a record that equals default, which matters when
    /// TRecord is a struct.
    /// </summary>
    public new (bool Made, TRecord Record) GetRecord(CsvDataReader row) =>
        base.GetRecord(row) is { } record ? (true, (TRecord)record) : default;
}
