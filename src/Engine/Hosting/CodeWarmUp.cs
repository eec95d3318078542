using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumeric.Engine.Hosting;

/// <summary>Links methods ahead of their first call. None is run, not even a static constructor, so any thread may do it.</summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Prepares the namespaces of these types, and those below them. Generic code is left to its first use.</summary>
    public static void PrepareNamespacesOf(params Type[] members)
    {
        foreach (var type in members.SelectMany(Neighbours).Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static IEnumerable<Type> Neighbours(Type member) => member.Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .Where(type => $"{type.Namespace}.".StartsWith($"{member.Namespace}.", StringComparison.Ordinal));
}
