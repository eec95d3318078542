using Xunit.Abstractions;

namespace Lumeric.Workbench.Watching;

/// <summary>
/// The values that the test runner can write down. A theory with a row holding any other is one test to it, run row by
/// row, and so it is here.
/// </summary>
internal static class Nameable
{
    private static readonly HashSet<Type> Types =
    [
        typeof(string), typeof(char), typeof(bool), typeof(byte), typeof(sbyte), typeof(short), typeof(ushort),
        typeof(int), typeof(uint), typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal),
        typeof(DateTime), typeof(DateTimeOffset), typeof(TimeSpan), typeof(BigInteger),
    ];

    public static bool Is(object? value) => value switch
    {
        null or Type or Enum or IXunitSerializable => true,
        Array items => items.Cast<object?>().All(Is),
        _ => Types.Contains(value.GetType()),
    };
}
