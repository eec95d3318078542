/*
 * Keeps a list of components for each per-frame phase and calls those that are running. When a
 * node changes, Node.Refresh pushes the affected components onto Changed, and SettleChangedFrom
 * injects, settles and relinks them. Component.Settle calls Schedule when a component begins to
 * run; one that stops stays listed until Run next passes over it. Nodes to be destroyed wait in a
 * queue for the destruction phase.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Objects;

[Flags]
internal enum FrameCallbacks
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>Calls the running components in each phase. Only those that override a callback cost anything.</summary>
internal sealed class ComponentScheduler
{
    // Filled as types are first met, by every game in the process, each on its own thread.
    private static readonly ConcurrentDictionary<Type, FrameCallbacks> OverriddenByType = [];

    private readonly List<(FrameCallbacks Callback, List<Component> Components)> lists = [];
    private readonly Queue<Node> doomed = [];

    public ComponentScheduler()
    {
        RunIn(FramePhase.Start, FrameCallbacks.Start);
        RunIn(FramePhase.FixedUpdate, FrameCallbacks.FixedUpdate);
        RunIn(FramePhase.Update, FrameCallbacks.Update);
        RunIn(FramePhase.LateUpdate, FrameCallbacks.LateUpdate);
        Runtime.Current.Loop.Add(FramePhase.Destruction, DestroyDoomed);
    }

    /// <summary>Components whose node changed state. A stack, since their callbacks may change further nodes.</summary>
    public List<Component> Changed { get; } = [];

    public void SettleChangedFrom(int first)
    {
        // Callbacks may push more entries, but a nested call removes its own. With 3 entries from
        // 0, a wake that changes 2 components uses slots 3 and 4 and leaves 0 to 2 intact.
        var end = Changed.Count;
        try
        {
            for (var i = first; i < end; i++) Changed[i].Inject();
            for (var i = first; i < end; i++) Changed[i].Settle();
            for (var i = first; i < end; i++)
            {
                if (Changed[i].IsRunning) Changed[i].Relink();
            }
        }
        finally
        {
            Changed.RemoveRange(first, end - first);
        }
    }

    public void Schedule(Component component)
    {
        var wanted = Overridden(component.GetType());
        // A type without OnStart counts as started at once, or Run would keep skipping its
        // updates.
        component.HasStarted |= (wanted & FrameCallbacks.Start) == 0;
        if (component.HasStarted) wanted &= ~FrameCallbacks.Start;

        foreach (var (callback, components) in lists)
        {
            // A component disabled and enabled again before the next pass is still listed; its
            // Scheduled bit prevents a second entry.
            if ((wanted & ~component.Scheduled & callback) != 0) components.Add(component);
        }

        component.Scheduled |= wanted;
    }

    public void DestroyAtEndOfFrame(Node node) => doomed.Enqueue(node);

    private static FrameCallbacks Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out var known)) return known;

        // Each flag's name is tied to a method, Update to OnUpdate, so renaming just one of the
        // two silently stops that callback.
        return OverriddenByType[type] = Enum.GetValues<FrameCallbacks>()
            .Where(callback => type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []) is { } method
                && method.DeclaringType != typeof(Component))
            .Aggregate(FrameCallbacks.None, (all, callback) => all | callback);
    }

    private static void Run(FrameCallbacks callback, List<Component> components)
    {
        var isStart = callback == FrameCallbacks.Start;
        var kept = 0;
        // Count is read anew each round, so a component that a callback adds to this list is
        // visited in the same pass.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && !isStart) components[kept++] = component;
            else component.Scheduled &= ~callback;

            // The start pass calls those not yet started, the other passes those that have; one
            // still waiting for its start keeps its place in the update lists.
            if (!component.IsRunning || component.HasStarted == isStart) continue;
            component.HasStarted = true;
            Log.Guard((component, callback), static call => call.component.Raise(call.callback));
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    private void RunIn(FramePhase phase, FrameCallbacks callback)
    {
        List<Component> components = [];
        lists.Add((callback, components));
        Runtime.Current.Loop.Add(phase, () => Run(callback, components));
    }

    private void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
    }
}
