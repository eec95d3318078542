/*
 * Checks the priority queue against a sorted model on random input, and the queue and stack
 * helpers on their way to empty.
 */
using CsCheck;
using Lumeric.Foundation.Collections;
using StableQueue = Lumeric.Foundation.Collections.PriorityQueue<int, int>;

namespace Lumeric.Foundation.Tests.Collections;

public sealed class QueueTests
{
    [Fact]
    public void The_highest_priority_leaves_first_and_the_oldest_among_equals() =>
        Gen.Int[0, 5].Array.Sample(priorities =>
        {
            // Each item is its own insertion index, so the output shows the order among equals;
            // six possible priorities make ties frequent.
            var queue = new StableQueue();
            priorities.ForEachIndex((priority, index) => queue.Enqueue(index, priority));

            // LINQ's descending sort is stable, so equal priorities keep their insertion order,
            // oldest first.
            var expected = IterTools.Range(priorities.Length).OrderByDescending(index => priorities[index]);
            Assert.Equal(expected, IterTools.Repeat(queue.Dequeue, priorities.Length).ToList());
            Assert.Throws<ArgumentOutOfRangeException>(() => queue.Dequeue());
        });

    [Fact]
    public void Empty_queues_and_stacks_answer_with_a_default()
    {
        var queue = "abc".ToQueue();
        var stack = "a".ToStack();
        stack.PushRange("bc");

        Assert.Equal(['a', 'b'], queue.DequeueIntoList(2));
        Assert.Equal(['c', default], [queue.DequeueOrDefault(), queue.DequeueOrDefault()]);
        // The stack gives c, b, a; the fourth pop finds it empty and calls the fallback.
        Assert.Equal("cba?", string.Concat(IterTools.Repeat(() => stack.PopOrDefault(() => '?'), 4)));
        Assert.Empty(stack);
    }
}
