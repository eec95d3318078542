/*
 * Sets up a game with small tables for the loading tests. The constructor starts the foundation
 * with a given BlueprintConfig and ships three tables; a test may then replace or remove a file
 * with Ship before it calls Load. Every shipped or downloaded row has the key 1 and names its
 * origin, which SourceOf reads back. The table classes differ in their attributes, which decide
 * whether and from where the loader fills them.
 */
using Autofac;
using Lumeric.Foundation.Configuration;
using Lumeric.Foundation.DataTables;

namespace Lumeric.Foundation.Tests.DataTables;

/// <summary>The foundation on a content folder of its own, which ships the tables below.</summary>
internal sealed class TableLoadingGame : IDisposable
{
    private readonly FoundationRig rig;

    public TableLoadingGame(BlueprintConfig config)
    {
        rig = new FoundationRig(install: builder => builder.RegisterInstance(new WexloConfig([config])));
        foreach (var table in new[] { "Cars", "Hats", "Fixed" }) Ship(table, "Id,Source\n1,shipped");
    }

    public HeadlessHost Host => rig.Host;

    /// <summary>
    /// Resolved on each access rather than kept in a field, since tests restart the host between
    /// loads.
    /// </summary>
    public BlueprintReaderManager Loader => Host.Resolve<BlueprintReaderManager>();

    public IEnumerable<string> Log => Host.Lines.Select(line => line.Message);

    /// <summary>Replaces a table's file, or removes it for null.</summary>
    public void Ship(string table, string? csv)
    {
        var file = $"BlueprintData/{table}.csv";
        if (csv is null) rig.Content.Delete(file);
        else rig.Content.Write(file, csv);
    }

    public void Load() => Host.Run(Loader.LoadBlueprint(), realTime: true);

    /// <summary>
    /// Looks up the row with Id 1, so it suits a table that has been filled.
    /// </summary>
    public string SourceOf<TTable>() where TTable : SourceTable => Host.Resolve<TTable>()[1].Source;

    public void Dispose() => rig.Dispose();
}

public sealed class SourceRecord
{
    public int Id { get; set; }
    public string Source { get; set; } = "";
}

public abstract class SourceTable : GenericBlueprintReaderByRow<int, SourceRecord>
{
    public int FilledOnThread { get; private set; }

    public override Task DeserializeFromCsv(string rawCsv)
    {
        // Noted before the base class reads anything, so the thread is known even if the fill
        // fails.
        FilledOnThread = Environment.CurrentManagedThreadId;
        return base.DeserializeFromCsv(rawCsv);
    }
}

[BlueprintReader("Cars")]
public sealed class CarTable : SourceTable;

[BlueprintReader("Hats")]
public sealed class HatTable : SourceTable;

[BlueprintReader("Fixed", isLoadFromResource: true)]
public sealed class FixedTable : SourceTable;

/// <summary>
/// No file is shipped for this table; a load must pass it over without mentioning "Secrets".
/// </summary>
[BlueprintReader("Secrets", blueprintScope: BlueprintScope.Server)]
public sealed class ServerTable : SourceTable;

/// <summary>
/// Lacks the attribute on purpose: the loader logs its name and goes on.
/// </summary>
public sealed class UndescribedTable : SourceTable;
