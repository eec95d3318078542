using Lumeric.Foundation.Configuration;
using Newtonsoft.Json;

namespace Lumeric.Foundation.DataTables;

/// <summary>Where the data tables come from.</summary>
public class BlueprintConfig : IGameConfig
{
    [JsonProperty("currentBlueprintVersion")]
    public string CurrentBlueprintVersion { get; init; } = "0.0.1";

    /// <summary>Whether only the shipped files are read, so that nothing is downloaded.</summary>
    [JsonProperty("isResourceMode")]
    public bool IsResourceMode { get; init; } = true;

    /// <summary>A deployment puts its table service's scheme and host in front. "{0}" takes the version.</summary>
    [JsonProperty("fetchBlueprintUri")]
    public string FetchBlueprintUriFormat { get; init; } = "/api/v1/projects/brannock-development/blueprints/{0}/info";

    /// <summary>The folder of the shipped files, inside the content folder.</summary>
    [JsonProperty("resourceBlueprintPath")]
    public string ResourceBlueprintPath { get; init; } = "BlueprintData/";

    /// <summary>The ending of a table's file in the archive.</summary>
    [JsonProperty("blueprintFileType")]
    public string BlueprintFileType { get; init; } = ".csv";

    [JsonIgnore]
    public string FetchBlueprintUri => FetchBlueprintUriFormat.Replace("{0}", CurrentBlueprintVersion);

    /// <summary>The folder that the archive is kept in. Whoever reads the record sets it to the game's data folder.</summary>
    [JsonIgnore]
    public string PersistentDataPath { get; set; } = "";

    [JsonIgnore]
    public virtual string BlueprintZipFilepath => Path.Combine(PersistentDataPath, $"Blueprints_v{CurrentBlueprintVersion}.zip");
}
