namespace Lumeric.Foundation.Collections;

/// <summary>
/// Gives out the highest priority first, and the oldest entry among equals. The queue of the same name in .NET is
/// lowest-first and unstable, so choose this one with an alias.
/// </summary>
public sealed class PriorityQueue<TElement, TPriority>(IComparer<TPriority> comparer) where TPriority : notnull
{
    // A tie counts as greater, so the list accepts equal priorities and puts a newcomer in front of them.
    private readonly SortedList<TPriority, TElement> items =
        new(Comparer<TPriority>.Create((a, b) => comparer.Compare(a, b) < 0 ? -1 : 1));

    public PriorityQueue() : this(Comparer<TPriority>.Default) { }

    public PriorityQueue(Comparison<TPriority> comparison) : this(Comparer<TPriority>.Create(comparison)) { }

    public int Count => items.Count;

    public void Enqueue(TElement element, TPriority priority) => items.Add(priority, element);

    public TElement Peek() => items.GetValueAtIndex(Count - 1);

    public TElement Dequeue()
    {
        var element = Peek();
        items.RemoveAt(Count - 1);
        return element;
    }
}
