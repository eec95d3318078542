using Lumeric.Foundation.UserData;

namespace Lumeric.Foundation.DataTables.Downloads;

/// <summary>Describes a table archive: the one that the service offers or, as a saved record, the one last downloaded.</summary>
public sealed class BlueprintInfoData : ILocalData
{
    public string? Version { get; set; }

    /// <summary>The archive's MD5 in hexadecimal.</summary>
    public string? Hash { get; set; }

    public string? Url { get; set; }

    public void Init() { }
}
