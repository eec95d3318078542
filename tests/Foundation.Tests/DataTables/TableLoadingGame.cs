using Autofac;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.DataTables;

namespace Lumeric.Foundation.Tests.DataTables;

/// <summary>The foundation on a content folder of its own, which ships the tables below.</summary>
internal sealed class TableLoadingGame : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("lumeric-content-").FullName;

    public TableLoadingGame(BlueprintConfig config)
    {
        Directory.CreateDirectory(Path.Combine(content, "GameConfigs"));
        Directory.CreateDirectory(Path.Combine(content, "BlueprintData"));
        File.WriteAllText(Path.Combine(content, "GameConfigs", "WexloConfig.json"), "{}");
        foreach (var table in new[] { "Cars", "Hats", "Fixed" }) Ship(table, "Id,Source\n1,shipped");

        var app = new AppDefinition
        {
            Assemblies = [typeof(BastrelInstaller).Assembly, typeof(TableLoadingGame).Assembly],
            Install = builder =>
            {
                builder.Install<BastrelInstaller>();
                builder.RegisterInstance(config);
            },
        };
        Host = new HeadlessHost(app, new HeadlessOptions { ContentDirectory = content });
    }

    public HeadlessHost Host { get; }

    public BlueprintReaderManager Loader => Host.Resolve<BlueprintReaderManager>();

    public IEnumerable<string> Log => Host.Lines.Select(line => line.Message);

    /// <summary>Replaces a shipped file, or removes it for null.</summary>
    public void Ship(string table, string? csv)
    {
        var path = Path.Combine(content, "BlueprintData", $"{table}.csv");
        if (csv is null) File.Delete(path);
        else File.WriteAllText(path, csv);
    }

    public void Load() => Host.Run(Loader.LoadBlueprint(), realTime: true);

    public string SourceOf<TTable>() where TTable : SourceTable => Host.Resolve<TTable>()[1].Source;

    public void Dispose()
    {
        Directory.Delete(content, recursive: true);
        Host.Dispose();
    }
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

[BlueprintReader("Secrets", blueprintScope: BlueprintScope.Server)]
public sealed class ServerTable : SourceTable;

public sealed class UndescribedTable : SourceTable;
