namespace Lumeric.Foundation.DataTables;

/// <summary>Who reads a table. The game reads all but <see cref="Server"/>.</summary>
public enum BlueprintScope
{
    Client = 0,
    Server = 1,
    Both = 2,
    CLI = 3,
}

/// <summary>Names a table's file and where it may come from.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BlueprintReaderAttribute(
    string dataPath, bool isLoadFromResource = false, BlueprintScope blueprintScope = BlueprintScope.Both) : Attribute
{
    /// <summary>The file's name without its ending.</summary>
    public string DataPath => dataPath;

    /// <summary>Whether the shipped file is read even when downloaded tables are in use.</summary>
    public bool IsLoadFromResource => isLoadFromResource;

    public BlueprintScope BlueprintScope => blueprintScope;
}

/// <summary>Names the key column. A record's wins over its table's; with neither, the first plain member is the key.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CsvHeaderKeyAttribute(string headerKey) : Attribute
{
    public string HeaderKey => headerKey;
}

/// <summary>Marks a member as a record of its own, read from further columns of the same row.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NestedBlueprintAttribute : Attribute;
