namespace Lumeric.Foundation.UserData;

/// <summary>
/// A saved record. It is stored under its class's short name, which must therefore be unique, and needs a
/// constructor without arguments.
/// </summary>
public interface ILocalData
{
    /// <summary>Sets the first-run values of a record for which nothing usable was stored.</summary>
    void Init();
}
