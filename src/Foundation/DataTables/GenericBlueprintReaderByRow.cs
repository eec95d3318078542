namespace Lumeric.Foundation.DataTables;

/// <summary>A table with one record to a row, looked up by its key column.</summary>
public abstract class GenericBlueprintReaderByRow<TKey, TRecord> : BlueprintByRow<TKey, TRecord>, IGenericBlueprintReader
    where TKey : notnull
{
    public new TRecord this[TKey id] => GetDataById(id);

    public virtual Task DeserializeFromCsv(string rawCsv)
    {
        CleanUp();
        return CsvHelper.ReadRows(rawCsv, Add);
    }

    public virtual List<List<string>> SerializeToRawData() => ToRawData(containHeader: true);

    public virtual TRecord GetDataById(TKey id) =>
        TryGetValue(id, out var record)
            ? record
            : throw new InvalidDataException($"Blueprint {GetType().Name} doesn't contain Id {id}");
}
