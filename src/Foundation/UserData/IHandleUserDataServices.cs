namespace Lumeric.Foundation.UserData;

/// <summary>The store of saved records. It keeps one live record of each class.</summary>
public interface IHandleUserDataServices
{
    /// <summary>
    /// Makes <paramref name="data"/> the live record unless there is one already. Only <paramref name="force"/> writes it now.
    /// </summary>
    Task Save<T>(T data, bool force = false) where T : class, ILocalData;

    /// <summary>
    /// The live record, read from the device the first time. A damaged one is taken from the last good copy of what is
    /// stored, or else is a first-run record.
    /// </summary>
    Task<T> Load<T>() where T : class, ILocalData;

    /// <summary>The live record of each class, in order; null for a class that is no record.</summary>
    Task<ILocalData?[]> Load(params Type[] types);

    /// <summary>Writes every live record.</summary>
    Task SaveAll();

    /// <summary>Makes <paramref name="record"/> the live record of a class, in place of the one that was loaded.</summary>
    void Replace(Type type, ILocalData record);
}
