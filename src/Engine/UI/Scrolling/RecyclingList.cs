namespace Lumeric.Engine.UI.Scrolling;

/// <summary>
/// A list, or with several <see cref="Columns"/> a grid, that has cells only for the items in view and reuses them while it
/// scrolls. Items that come into view together are shown in the order of their indices.
/// </summary>
public abstract class RecyclingList : Scroller
{
    private readonly RowOffsets rows = new();
    private readonly List<ItemHolder> visible = [];
    private readonly List<ItemHolder> spare = [];

    /// <summary>The size of a cell. Zero across the scrolling axis shares the list's breadth among the columns.</summary>
    public Vector2 ItemSize { get; set; } = new(0, 160);

    /// <summary>Like the item size and the spacing, this is to be set before <see cref="ResetItems"/>.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Whether the cells of a short last row are laid out as if the grid had no more columns than that.</summary>
    public bool FillsLastRow { get; set; }

    public float Spacing { get; set; } = 16;

    public Insets Padding { get; set; }

    public int ItemCount { get; private set; }

    /// <summary>True once the component has started. Cells are made from then on.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>True while cells are being created or updated, during which the list cannot be reset or refreshed.</summary>
    public bool IsComputingVisibility { get; private set; }

    /// <summary>The cells in view, by ascending index.</summary>
    public IReadOnlyList<ItemHolder> VisibleItems => visible;

    protected override double ContentLength => rows.Length + Padding.Total.Along(Axis);

    private float StartPadding => Axis == Axis.Vertical ? Padding.Top : Padding.Left;

    /// <summary>Sets the number of items, forgets their own sizes and shows the visible ones afresh.</summary>
    public void ResetItems(int count)
    {
        EnsureIdle();
        ItemCount = count;
        rows.Reset((count + Columns - 1) / Columns, ItemSize.Along(Axis), Spacing);
        KeepOnly(0, -1);
        KeepInRange();
    }

    /// <summary>Gives an item, and with it its row, a length of its own along the scrolling axis.</summary>
    public void SetItemSize(int index, float size) => rows.Resize(index / Columns, size);

    /// <summary>Updates every visible cell where it stands.</summary>
    public void Refresh()
    {
        EnsureIdle();
        foreach (var holder in visible) Update(holder);
    }

    public ItemHolder? GetItemViewsHolderIfVisible(int index) =>
        visible.Count > 0 && index >= visible[0].ItemIndex && index <= visible[^1].ItemIndex
            ? visible[index - visible[0].ItemIndex]
            : null;

    /// <summary>Brings a point of an item to a point of the window, or as near as the list's ends allow.</summary>
    /// <param name="viewportOffset">From 0 at the window's start to 1 at its end.</param>
    /// <param name="itemPivot">From 0 at the item's start to 1 at its end.</param>
    public void ScrollTo(int index, float viewportOffset = 0, float itemPivot = 0) =>
        Offset = OffsetOf(index, viewportOffset, itemPivot);

    /// <summary>Like <see cref="ScrollTo"/>, over time. False when it left an earlier smooth scroll running instead.</summary>
    /// <param name="onProgress">Gets the share done, every frame, and returns false to stop there.</param>
    /// <param name="onDone">Not called when the scroll is stopped, by code or by the player.</param>
    public bool SmoothScrollTo(
        int index,
        float duration,
        float viewportOffset = 0,
        float itemPivot = 0,
        Func<float, bool>? onProgress = null,
        Action? onDone = null,
        bool overrideCurrent = false)
    {
        if (IsGliding && !overrideCurrent) return false;

        GlideTo(OffsetOf(index, viewportOffset, itemPivot), duration, onProgress, onDone);
        return true;
    }

    /// <summary>Builds a cell that suits an item. The list adopts, places and updates it.</summary>
    protected abstract ItemHolder CreateHolder(int index);

    /// <summary>Makes a cell show the item at its <see cref="ItemHolder.ItemIndex"/>.</summary>
    protected abstract void UpdateHolder(ItemHolder holder);

    /// <summary>Whether a spare cell may be used for an item. Its index may be that of an item before the last reset.</summary>
    protected virtual bool IsRecyclable(ItemHolder holder, int index) => true;

    protected override void OnStart()
    {
        IsInitialized = true;
        Show();
    }

    protected override void Show()
    {
        if (!IsInitialized || IsComputingVisibility || ItemCount == 0) return;

        var first = rows.RowAt(Offset - StartPadding) * Columns;
        var last = Math.Min(ItemCount, (rows.RowAt(Offset - StartPadding + ViewLength) + 1) * Columns) - 1;
        KeepOnly(first, last);
        for (var index = first; index <= last; index++)
        {
            var slot = index - first;
            var isNew = slot == visible.Count || visible[slot].ItemIndex != index;
            if (isNew) visible.Insert(slot, Take(index));
            Place(visible[slot]);
            if (isNew) Update(visible[slot]);
        }
    }

    private void KeepOnly(int first, int last)
    {
        // Backwards, so that after a reset the last spare is the first cell and every cell gets its old place again.
        for (var i = visible.Count - 1; i >= 0; i--)
        {
            if (visible[i].ItemIndex >= first && visible[i].ItemIndex <= last) continue;
            visible[i].Root.SetActive(false);
            spare.Add(visible[i]);
            visible.RemoveAt(i);
        }
    }

    private ItemHolder Take(int index)
    {
        using var busy = new Busy(this);
        var slot = spare.Count - 1;
        while (slot >= 0 && !IsRecyclable(spare[slot], index)) slot--;

        var holder = slot >= 0 ? spare[slot] : CreateHolder(index);
        if (slot >= 0) spare.RemoveAt(slot);
        else Node.Add(holder.Root);

        holder.ItemIndex = index;
        holder.Root.SetActive(true);
        return holder;
    }

    private void Update(ItemHolder holder)
    {
        using var busy = new Busy(this);
        UpdateHolder(holder);
    }

    private void Place(ItemHolder holder)
    {
        var (row, column) = Math.DivRem(holder.ItemIndex, Columns);
        var columns = FillsLastRow ? Math.Min(Columns, ItemCount - row * Columns) : Columns;
        var cross = Axis == Axis.Vertical ? Axis.Horizontal : Axis.Vertical;
        var room = (RectNode.Size - Padding.Total).Along(cross) - Spacing * (columns - 1);
        var breadth = ItemSize.Along(cross) > 0 ? ItemSize.Along(cross) : room / columns;
        var across = (room - breadth * columns) / 2 + column * (breadth + Spacing);
        var corner = new Vector2(across).With(Axis, (float)(rows.Start(row) - Offset)) + new Vector2(Padding.Left, Padding.Top);
        holder.Root.SetTopLeft(corner, new Vector2(breadth).With(Axis, rows.Size(row)));
    }

    private double OffsetOf(int index, float viewportOffset, float itemPivot)
    {
        if (ItemCount == 0) return 0;

        var row = Math.Clamp(index, 0, ItemCount - 1) / Columns;
        return StartPadding + rows.Start(row) + rows.Size(row) * itemPivot - ViewLength * viewportOffset;
    }

    private void EnsureIdle()
    {
        if (IsComputingVisibility) throw new InvalidOperationException($"{Node.Path} cannot change while it updates its cells.");
    }

    private readonly ref struct Busy
    {
        private readonly RecyclingList list;

        public Busy(RecyclingList list)
        {
            this.list = list;
            list.IsComputingVisibility = true;
        }

        public void Dispose() => list.IsComputingVisibility = false;
    }
}
