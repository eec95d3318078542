namespace Lumeric.Foundation.Collections;

public static class QueueExtensions
{
    public static void AddRange<T>(this Queue<T> queue, IEnumerable<T> enu) => enu.ForEach(queue.Enqueue);

    /// <summary>Takes the next <paramref name="count"/> elements; the queue must hold that many.</summary>
    public static List<T> DequeueIntoList<T>(this Queue<T> queue, int count) => [.. IterTools.Repeat(queue.Dequeue, count)];
}
