using System.Reflection;
using Autofac;
using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.DataTables.Downloads;
using Lumeric.Foundation.Discovery;
using Lumeric.Foundation.Logging;
using Lumeric.Foundation.UserData;

namespace Lumeric.Foundation.DataTables;

/// <summary>Loads every data table at start-up. Files are read and parsed on workers; signals come on the main thread.</summary>
public partial class BlueprintReaderManager(
    SignalBus signalBus,
    ILogService logService,
    Container container,
    IHandleUserDataServices userData,
    BlueprintConfig config,
    FetchBlueprintInfo fetchBlueprintInfo,
    BlueprintDownloader downloader)
{
    private const string LogPrefix = "[BlueprintReader] ";
    private const string ResourceFileType = ".csv";

    private readonly ReadBlueprintProgressSignal readProgress = new();
    private readonly HashSet<IGenericBlueprintReader> loadedTables = [];

    /// <summary>Never fails: a table that can't be read is logged, and left empty or partly filled.</summary>
    public virtual async Task LoadBlueprint()
    {
        logService.Log($"{LogPrefix}Start loading");
        Dictionary<string, string> rawTexts = [];
        if (config.IsResourceMode) Fire(new LoadBlueprintDataProgressSignal { Percent = 1 });
        else rawTexts = await LoadArchive();

        await ReadAllBlueprint(rawTexts);
        logService.Log($"{LogPrefix}All blueprint are loaded");
        Fire(new LoadBlueprintDataSucceedSignal());
    }

    /// <summary>Whether the table was read in full. Ask before taking a missing row to mean that its subject is gone.</summary>
    public bool IsLoaded(IGenericBlueprintReader table) => loadedTables.Contains(table);

    private Task ReadAllBlueprint(Dictionary<string, string> rawTexts)
    {
        if (!File.Exists(config.BlueprintZipFilepath))
        {
            logService.Warning($"{LogPrefix}{config.BlueprintZipFilepath} is not exists!!!, Continue load from resource");
        }

        List<Type> tableTypes = [.. ReflectionUtils.GetAllDerivedTypes<IGenericBlueprintReader>()];
        loadedTables.Clear();
        readProgress.MaxBlueprint = tableTypes.Count;
        readProgress.CurrentProgress = 0;
        Fire(readProgress);
        return Task.WhenAll(tableTypes.Select(type => ReadBlueprint(type, rawTexts)));
    }

    private async Task ReadBlueprint(Type tableType, Dictionary<string, string> rawTexts)
    {
        try
        {
            var table = (IGenericBlueprintReader?)container.Scope.ResolveOptional(tableType);
            if (table is not null) await OpenReadBlueprint(table, rawTexts);
            else logService.Log($"Can not resolve blueprint {tableType.Name}");
        }
        catch (Exception exception)
        {
            logService.Exception(new InvalidDataException($"{LogPrefix}{tableType.Name} could not be read in full", exception));
        }
    }

    private async Task OpenReadBlueprint(IGenericBlueprintReader table, Dictionary<string, string> rawTexts)
    {
        if (table.GetType().GetCustomAttribute<BlueprintReaderAttribute>() is not { } description)
        {
            logService.Warning($"{LogPrefix}Class {table.GetType().FullName} does not have BlueprintReaderAttribute yet");
            return;
        }

        if (description.BlueprintScope == BlueprintScope.Server) return;

        // One trip to a worker for the read and the parse: the main thread may be busy for a while between the two.
        var archived = FindInArchive(description, rawTexts);
        if (!await Wait.OnWorker(() => Read(table, description, archived))) return;

        loadedTables.Add(table);
        readProgress.CurrentProgress++;
        Fire(readProgress);
    }

    /// <returns>Whether there was a text to read.</returns>
    private bool Read(IGenericBlueprintReader table, BlueprintReaderAttribute description, string? archived)
    {
        var rawCsv = archived ?? LoadRawCsvFromResourceFolder(description.DataPath);
        if (rawCsv.Length == 0)
        {
            var folder = description.IsLoadFromResource ? "resource folder" : "local folder";
            logService.Warning($"{LogPrefix}Unable to load {description.DataPath} from {folder}!!!");
            return false;
        }

        table.DeserializeFromCsv(rawCsv).GetAwaiter().GetResult();
        return true;
    }

    private string? FindInArchive(BlueprintReaderAttribute description, Dictionary<string, string> rawTexts)
    {
        if (config.IsResourceMode || description.IsLoadFromResource) return null;
        if (rawTexts.TryGetValue(description.DataPath + config.BlueprintFileType, out var rawCsv)) return rawCsv;

        logService.Warning(
            $"{LogPrefix}Blueprint {description.DataPath} is not exists at the local folder, try to load from resource folder");
        return null;
    }

    private string LoadRawCsvFromResourceFolder(string dataPath)
    {
        try
        {
            return Content.ReadText(config.ResourceBlueprintPath + dataPath + ResourceFileType);
        }
        catch (ContentException exception)
        {
            logService.Error($"Load {dataPath} blueprint error!!!");
            logService.Exception(exception);
            return "";
        }
    }

    /// <summary>A subscriber that throws is logged, so that it can't strand the loading screen.</summary>
    private void Fire<TSignal>(TSignal signal) => Log.Guard(signal, signalBus.Fire);
}
