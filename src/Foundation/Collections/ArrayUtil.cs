namespace Lumeric.Foundation.Collections;

/// <summary>Lines of a two-dimensional array, whose first index is x, and small array helpers.</summary>
public static class ArrayUtil
{
    public static IEnumerable<T> ValuesAtX<T>(this T[,] array, int x)
    {
        for (var y = 0; y < array.GetLength(1); y++) yield return array[x, y];
    }

    public static IEnumerable<T> ValuesAtY<T>(this T[,] array, int y)
    {
        for (var x = 0; x < array.GetLength(0); x++) yield return array[x, y];
    }

    public static void SetValuesAtX<T>(this T[,] array, int x, T val)
    {
        for (var y = 0; y < array.GetLength(1); y++) array[x, y] = val;
    }

    public static void SetValuesAtY<T>(this T[,] array, int y, T val)
    {
        for (var x = 0; x < array.GetLength(0); x++) array[x, y] = val;
    }

    public static T SecondLast<T>(this T[] array) => array[^2];

    /// <summary>An array with a newly constructed element in every slot.</summary>
    public static T[] MakeNew<T>(int count) where T : new()
    {
        var array = new T[count];
        for (var i = 0; i < count; i++) array[i] = new T();
        return array;
    }
}
