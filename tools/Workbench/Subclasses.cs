namespace Lumeric.Workbench;

/// <summary>Finds the workbench's checks and shot sets, so that a new one needs no entry in a list.</summary>
internal static class Subclasses
{
    public static IEnumerable<T> CreateAll<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);
}
