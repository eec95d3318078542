/*
 * Filters enumeration values by the attribute on their type, comparing names as ToString gives
 * them.
 */
using System.Reflection;

namespace Lumeric.Foundation.Collections;

/// <summary>Goes through enumeration values without those that their type excludes.</summary>
public static class EnumEnumerableExtensions
{
    public static void ForEachWithoutExclusions<TEnum>(this IEnumerable<TEnum> enums, Action<TEnum> executionPerItem)
        where TEnum : struct, Enum =>
        enums.WithoutExclusions().ForEach(executionPerItem);

    public static IEnumerable<TEnum> WithoutExclusions<TEnum>(this IEnumerable<TEnum> enums) where TEnum : struct, Enum
    {
        // A type without the attribute gets an empty one, which excludes nothing. The lookup
        // happens once per call, while the filter below runs on iteration.
        var exclusions = typeof(TEnum).GetCustomAttribute<EnumEnumerableExcludeAttribute>() ?? new();
        return enums.Where(value => !exclusions.IsExcluded(value));
    }
}
