/*
 * Splits the renderers that a viewpoint sees into solid and transparent ones and ranks both. For
 * each view, call Clear, then Offer for the renderers, then Sort, and only then read the two
 * spans. Empty meshes and those out of view are dropped in Offer.
 */
using System.Runtime.InteropServices;
using Lumeric.Engine.Rendering;

namespace Lumeric.Desktop.Rendering.World;

/// <summary>
/// What one viewpoint sees, sorted for drawing: solids from the front to spare overdraw, the rest from the back.
/// </summary>
internal sealed class DrawQueue
{
    private readonly List<Entry> solid = [];
    private readonly List<Entry> transparent = [];

    /// <summary>
    /// A view of the list's own storage, so it must not be held across Offer, Clear or Sort.
    /// </summary>
    public ReadOnlySpan<Entry> Solid => CollectionsMarshal.AsSpan(solid);

    public ReadOnlySpan<Entry> Transparent => CollectionsMarshal.AsSpan(transparent);

    public void Clear()
    {
        solid.Clear();
        transparent.Clear();
    }

    public void Offer(Renderer renderer, in Viewpoint viewpoint)
    {
        if (renderer.Mesh.IsEmpty) return;

        var bounds = renderer.Bounds;
        if (!viewpoint.Sees(bounds)) return;

        var depth = viewpoint.DepthOf(bounds.Center);
        var material = renderer.Material;
        // Negating the depth puts the farthest first: depths 3 and 10 become -3 and -10, and -10
        // sorts ahead. Solids leave the first two parts of the rank equal, so only their depth
        // decides.
        if (material.Transparent)
            transparent.Add(new Entry(renderer, (material.OnTop, renderer.Order, -depth, transparent.Count)));
        else
            solid.Add(new Entry(renderer, (false, 0, depth, solid.Count)));
    }

    public void Sort()
    {
        solid.Sort();
        transparent.Sort();
    }

    /// <summary>
    /// The rank compares from left to right, so OnTop outweighs Order and Order outweighs depth.
    /// Arrival settles ties in the order offered, because List.Sort is not stable and equal entries
    /// could otherwise swap between frames.
    /// </summary>
    internal readonly record struct Entry(Renderer Renderer, (bool OnTop, int Order, float Depth, int Arrival) Rank)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Rank.CompareTo(other.Rank);
    }
}
