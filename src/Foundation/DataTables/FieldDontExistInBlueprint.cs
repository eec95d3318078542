namespace Lumeric.Foundation.DataTables;

/// <summary>A record's member has no column in the table's file, or its cell has too few parts.</summary>
public sealed class FieldDontExistInBlueprint(string message) : Exception(message);
