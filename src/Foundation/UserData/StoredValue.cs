namespace Lumeric.Foundation.UserData;

/// <summary>What a store holds under a record's key.</summary>
/// <param name="Json">The text, "" where nothing is stored; or, for a value that is no text, that value as JSON.</param>
/// <param name="OtherKind">Null for a text; otherwise the value's kind in words, such as "a number" or "an object".</param>
public readonly record struct StoredValue(string Json, string? OtherKind = null);
