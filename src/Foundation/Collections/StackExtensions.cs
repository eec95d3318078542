namespace Lumeric.Foundation.Collections;

public static class StackExtensions
{
    /// <summary>Pushes the elements in order, so that the last ends on top.</summary>
    public static void PushRange<T>(this Stack<T> source, IEnumerable<T> enumerable) => enumerable.ForEach(source.Push);
}
