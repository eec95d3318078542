using System.Collections.Concurrent;
using System.Reflection;

namespace Lumeric.Engine.Assets;

/// <summary>
/// Finds an assembly's asset sources and templates. That loads all its classes, so it is done once, on any thread.
/// </summary>
public static class AssetMarks
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, Lazy<List<MemberInfo>>> Found = [];

    /// <summary>The classes that are sources, and the classes and static methods that are marked as templates.</summary>
    public static IReadOnlyList<MemberInfo> In(Assembly assembly) =>
        Found.GetOrAdd(assembly, _ => new(() => Scan(assembly))).Value;

    internal static bool IsSource(Type type) => !type.IsAbstract && type.IsAssignableTo(typeof(IAssetSource));

    private static List<MemberInfo> Scan(Assembly assembly)
    {
        List<MemberInfo> found = [];
        foreach (var type in assembly.GetTypes().Where(type => type is { IsClass: true, IsNested: false }))
        {
            if (IsSource(type) || IsTemplate(type)) found.Add(type);
            found.AddRange(type.GetMethods(StaticMethods).Where(IsTemplate));
        }

        return found;
    }

    private static bool IsTemplate(MemberInfo member) => member.IsDefined(typeof(TemplateAttribute), inherit: false);
}
