namespace Lumeric.Engine.UI.Scrolling;

/// <summary>Where each row of a list starts. Doubles, because a float is too coarse millions of pixels down a list.</summary>
internal sealed class RowOffsets
{
    private float[] sizes = [];
    private double[] starts = [0];
    private float spacing;
    private bool isStale;

    public int Count => sizes.Length;

    public double Length => Count == 0 ? 0 : Start(Count) - spacing;

    public void Reset(int count, float size, float gap)
    {
        sizes = new float[count];
        starts = new double[count + 1];
        spacing = gap;
        Array.Fill(sizes, size);
        isStale = true;
    }

    public float Size(int row) => sizes[row];

    public void Resize(int row, float size)
    {
        sizes[row] = size;
        isStale = true;
    }

    public double Start(int row) => Starts()[row];

    /// <summary>The row at an offset, or the nearest one; -1 when there are none.</summary>
    public int RowAt(double offset)
    {
        var found = Array.BinarySearch(Starts(), offset);
        return Math.Min(Count - 1, Math.Max(0, found >= 0 ? found : ~found - 1));
    }

    private double[] Starts()
    {
        for (var row = 0; isStale && row < Count; row++) starts[row + 1] = starts[row] + sizes[row] + spacing;
        isStale = false;
        return starts;
    }
}
