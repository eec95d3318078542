using Sylvan.Data.Csv;

namespace Lumeric.Foundation.DataTables;

/// <summary>Records read row by row: a whole table, or a sub-table that is a member of a record.</summary>
public interface IBlueprintCollection
{
    void Add(CsvDataReader row);

    /// <summary>The records as a grid of cell texts.</summary>
    List<List<string>> ToRawData(bool containHeader = false);

    void CleanUp();
}

/// <summary>Records in the order of their rows.</summary>
public class BlueprintByRow<TRecord> : List<TRecord>, IBlueprintCollection
{
    private readonly BlueprintRecordReader<TRecord> reader;

    public BlueprintByRow() => reader = new(GetType());

    public void Add(CsvDataReader row)
    {
        if (reader.GetRecord(row) is (true, var record)) Add(record);
    }

    public List<List<string>> ToRawData(bool containHeader = false) => reader.ToGrid(this, containHeader);

    public void CleanUp() => Clear();
}

/// <summary>Records by the value of their key column, in the order of their rows. A repeated key is an error.</summary>
public class BlueprintByRow<TKey, TRecord> : Dictionary<TKey, TRecord>, IBlueprintCollection where TKey : notnull
{
    private readonly BlueprintRecordReader<TRecord> reader;

    public BlueprintByRow() => reader = new(GetType());

    public void Add(CsvDataReader row)
    {
        if (reader.GetRecord(row) is (true, var record)) Add(row.GetField<TKey>(reader.RequireKey)!, record);
    }

    public List<List<string>> ToRawData(bool containHeader = false) => reader.ToGrid(Values, containHeader);

    public void CleanUp() => Clear();
}
