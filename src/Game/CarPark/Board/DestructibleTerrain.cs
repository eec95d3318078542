using Clipper2Lib;
using Lumeric.Engine.Rendering;

namespace Lumeric.Game.CarPark.Board;

/// <summary>
/// The board that strokes dig through: a grid of blocks that starts at its node and runs toward +x and +y. The node must be
/// neither turned nor scaled.
/// </summary>
public sealed class DestructibleTerrain : Component
{
    private const int RowsPerBatch = 4;

    // Kept from cut to cut, or a stroke would leave megabytes of garbage.
    private readonly Clipper64 clipper = new();
    private readonly Paths64 rest = [];
    private DestructibleBlock[] blocks = [];

    public Material Material { get; init; } = Material.Matte;

    /// <summary>The paint of the block in a column and a row.</summary>
    public Func<int, int, BlockPaint> Paint { get; init; } = (_, _) => new(Color.White, Color.White, Color.White);

    /// <summary>Must be less than the diameter of every cutter: a hole wholly inside one block would not show.</summary>
    public float BlockSize { get; init; } = 1;

    /// <summary>How far a simplified outline may stray, in percent of a block's side.</summary>
    public float SimplifyEpsilonPercent { get; init; }

    public int ResolutionX { get; init; } = 10;
    public int ResolutionY { get; init; } = 10;
    public float Depth { get; init; } = 1;

    /// <summary>Row by row, from the lower left.</summary>
    public IReadOnlyList<DestructibleBlock> Blocks => blocks;

    public Vector3 GetPositionOffset() => Node.Position;

    /// <summary>Lays the board out uncut.</summary>
    public void CreateMap()
    {
        blocks = new DestructibleBlock[ResolutionX * ResolutionY];
        for (var i = 0; i < blocks.Length; i++) blocks[i] = CreateBlock(i % ResolutionX, i / ResolutionX);

        foreach (var rows in blocks.Chunk(RowsPerBatch * ResolutionX))
        {
            var batch = new BlockBatch(rows) { Material = Material, CastsShadows = true };
            Node.Add(batch.Node.Add([.. rows.Select(block => block.Node)]));
        }
    }

    /// <summary>Undoes every cut.</summary>
    public void ResetMap()
    {
        foreach (var batch in Node.GetComponentsInChildren<BlockBatch>()) batch.Node.DestroyNow();
        CreateMap();
    }

    public void ExecuteClip(IClip clip)
    {
        Paths64 shape = [clip.GetVertices()];
        var (lower, upper) = clip.GetBounds();
        var (lastX, lastY) = (Math.Min(ResolutionX - 1, Cell(upper.X)), Math.Min(ResolutionY - 1, Cell(upper.Y)));
        for (var x = Math.Max(0, Cell(lower.X)); x <= lastX; x++)
        {
            for (var y = Math.Max(0, Cell(lower.Y)); y <= lastY; y++)
            {
                if (clip.CheckBlockOverlapping(new Vector2(x + 0.5f, y + 0.5f) * BlockSize, BlockSize))
                    Cut(blocks[x + ResolutionX * y], shape);
            }
        }
    }

    private void Cut(DestructibleBlock block, Paths64 shape)
    {
        if (block.Polygons.Count == 0) return;

        clipper.Clear();
        clipper.AddSubject(block.Polygons);
        clipper.AddClip(shape);
        clipper.Execute(ClipType.Difference, FillRule.NonZero, rest);
        var isUntouched = Math.Abs(Clipper.Area(rest) - Clipper.Area(block.Polygons)) < 1;
        if (!isUntouched) block.UpdateGeometryWithMoreVertices(rest);
    }

    private int Cell(float coordinate) => (int)MathF.Floor(coordinate / BlockSize);

    private DestructibleBlock CreateBlock(int x, int y)
    {
        var side = (long)(BlockSize * VectorEx.float2int64);
        var epsilon = (long)(SimplifyEpsilonPercent / 100.0 * side);

        // The board's outer edge is no seam, and gets walls: on that side the bounds move one block out.
        var lower = Corner(x == 0 ? -1 : x, y == 0 ? -1 : y);
        var upper = Corner(x + (x + 1 == ResolutionX ? 2 : 1), y + (y + 1 == ResolutionY ? 2 : 1));

        var block = new DestructibleBlock(new BlockSimplification(epsilon, lower, upper), Depth, Paint(x, y));
        block.UpdateGeometryWithMoreVertices([[Corner(x, y + 1), Corner(x, y), Corner(x + 1, y), Corner(x + 1, y + 1)]]);
        return block;

        Point64 Corner(int column, int row) => new(column * side, row * side);
    }
}
