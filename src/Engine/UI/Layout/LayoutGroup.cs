namespace Lumeric.Engine.UI.Layout;

/// <summary>Positions its node's active children every frame. The children keep their own sizes.</summary>
public abstract class LayoutGroup : UiComponent, ILayoutSource
{
    private readonly List<RectNode> items = [];

    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children sit when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public float PreferredSize(Axis axis) => (Measure(Items()) + Padding.Total).Along(axis);

    /// <summary>The size of the block that the items make.</summary>
    protected abstract Vector2 Measure(List<RectNode> items);

    /// <summary>Places the items in their block. Corners are measured right and down from the group's top left.</summary>
    protected abstract void Arrange(List<RectNode> items, Vector2 corner, Vector2 extent);

    internal void Arrange()
    {
        var extent = Measure(Items());
        var spare = RectNode.Size - Padding.Total - extent;
        Arrange(items, new Vector2(Padding.Left + spare.X * Alignment.X, Padding.Top + spare.Y * (1 - Alignment.Y)), extent);
    }

    private List<RectNode> Items()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { IsActive: true } child
                && child.GetComponent<LayoutElement>() is not { IgnoreLayout: true })
            {
                items.Add(child);
            }
        }

        return items;
    }
}
