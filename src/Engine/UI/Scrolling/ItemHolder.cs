namespace Lumeric.Engine.UI.Scrolling;

/// <summary>A cell of a recycling list, and the item that it shows for now.</summary>
public class ItemHolder(RectNode root)
{
    public RectNode Root { get; } = root;

    /// <summary>A cell that waits to be reused keeps the index of its last item.</summary>
    public int ItemIndex { get; internal set; }
}
