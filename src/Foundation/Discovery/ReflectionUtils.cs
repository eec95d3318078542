using System.Reflection;
using Lumeric.Engine.Hosting;

namespace Lumeric.Foundation.Discovery;

public static class ReflectionUtils
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The concrete classes assignable to <typeparamref name="T"/> in the running app's assemblies.</summary>
    /// <param name="sameAssembly">Searches only the assembly that defines <typeparamref name="T"/>.</param>
    public static IEnumerable<Type> GetAllDerivedTypes<T>(bool sameAssembly = false) =>
        (sameAssembly ? [typeof(T).Assembly] : Runtime.Current.Assemblies)
        .SelectMany(GetTypesSafely)
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)));

    [Obsolete("Use GetAllDerivedTypes instead")]
    public static IEnumerable<Type> GetAllDriveType<T>() => GetAllDerivedTypes<T>(sameAssembly: true);

    /// <summary>
    /// Copies each field, however private, read-only or inherited, into the field of that name if its type fits. The copy is
    /// shallow.
    /// </summary>
    public static void CopyTo(this object from, object to)
    {
        var targets = to.GetType().GetRecursiveFields().ToArray();
        foreach (var source in from.GetType().GetRecursiveFields())
        {
            // A class and its base may each have a private field of one name.
            var target = Array.Find(targets, source.Equals)
                ?? Array.Find(targets, field => field.Name == source.Name && field.FieldType.IsAssignableFrom(source.FieldType));
            target?.SetValue(to, source.GetValue(from));
        }
    }

    /// <summary>The fields that the type declares, then those of each of its bases in turn.</summary>
    public static IEnumerable<FieldInfo> GetRecursiveFields(this Type type, BindingFlags bindingFlags = InstanceFields)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            foreach (var field in current.GetFields(bindingFlags | BindingFlags.DeclaredOnly)) yield return field;
        }
    }

    /// <summary>The assembly's types, without any that can't be loaded.</summary>
    public static IEnumerable<Type> GetTypesSafely(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types.OfType<Type>();
        }
    }
}
