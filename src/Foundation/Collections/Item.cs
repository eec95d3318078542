namespace Lumeric.Foundation.Collections;

/// <summary>Ready-made predicates and selectors for queries.</summary>
public static class Item
{
    /// <summary>Selects the item itself.</summary>
    public static T S<T>(T item) => item;

    public static bool IsTrue(bool item) => item;

    public static bool IsFalse(bool item) => !item;

    public static bool IsNull<T>(T item) where T : class? => item is null;

    public static bool IsNotNull<T>(T item) where T : class? => item is not null;
}
