namespace Lumeric.Foundation.Collections;

/// <summary>Names the values of an enumeration that <see cref="EnumEnumerableExtensions"/> passes over.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class EnumEnumerableExcludeAttribute(params string[] exclusions) : Attribute
{
    private readonly HashSet<string> exclusions = [.. exclusions];

    public bool IsExcluded<TEnum>(TEnum enumValue) where TEnum : struct, Enum => exclusions.Contains(enumValue.ToString());
}
