namespace Lumeric.Foundation.DataTables;

/// <summary>
/// A data table. Every concrete one is found, bound and loaded without being listed anywhere. It is filled on a worker
/// thread, so read it only after <see cref="LoadBlueprintDataSucceedSignal"/>.
/// </summary>
public interface IGenericBlueprintReader
{
    /// <summary>Fills the table from the text of its file. A bad row fails the task; the rows before it stay.</summary>
    Task DeserializeFromCsv(string rawCsv);
}
