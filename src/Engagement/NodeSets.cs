namespace Lumeric.Engagement;

internal static class NodeSets
{
    public static void SetActive(this IEnumerable<Node> nodes, bool isActive)
    {
        // A copy, since a node that wakes may add others to the set.
        foreach (var node in nodes.ToArray()) node.SetActive(isActive);
    }
}
