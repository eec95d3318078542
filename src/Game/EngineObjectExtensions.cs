/*
 * Puts a node on a layer and, if asked, its whole subtree by recursion.
 */
namespace Lumeric.Game;

public static class EngineObjectExtensions
{
    public static void SetLayer(this Node node, int layer, bool recursive)
    {
        node.Layer = layer;
        if (!recursive) return;

        foreach (var child in node.Children) child.SetLayer(layer, recursive);
    }
}
