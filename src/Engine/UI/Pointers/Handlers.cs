using System.Buffers;

namespace Lumeric.Engine.UI.Pointers;

/// <summary>Finds and calls the components that take pointer events.</summary>
internal static class Handlers
{
    /// <summary>The first node, from this one upwards, that has a running handler of the type.</summary>
    public static Node? Nearest<T>(Node? node) where T : IPointerHandler
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (Listens<T>(node.Components[i])) return node;
            }
        }

        return null;
    }

    /// <summary>Calls all of a node's handlers, even if one of them fails, hides the node or changes its components.</summary>
    public static void Send<T>(Node? node, PointerEventData pointer, Action<T, PointerEventData> call) where T : IPointerHandler
    {
        if (node is null) return;

        var listeners = ArrayPool<T>.Shared.Rent(node.Components.Count);
        var count = 0;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler && Listens<T>(node.Components[i])) listeners[count++] = handler;
        }

        for (var i = 0; i < count; i++)
        {
            Log.Guard((call, listener: listeners[i], pointer), static state => state.call(state.listener, state.pointer));
        }

        ArrayPool<T>.Shared.Return(listeners, clearArray: true);
    }

    private static bool Listens<T>(Component component) where T : IPointerHandler =>
        component.IsRunning && component is T { HandlesPointer: true };
}
