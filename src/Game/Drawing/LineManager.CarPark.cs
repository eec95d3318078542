using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Rendering;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Pooling;
using Lumeric.Game.Cars;

namespace Lumeric.Game.Drawing;

public sealed partial class LineManager
{
    private const string LineKey = "TheLine";
    private const float CarLineWidth = 0.24f;

    // Each car's lines lie a little above the last one's, or two that cross would flicker.
    private const float CarLineLift = 0.02f;

    private readonly List<LineRenderer> listLineRenderers = [];
    private readonly List<DataLines> listDataLines = [];

    [Inject] private ObjectPoolManager Pools { get; set; } = null!;
    [Inject] private IGameAssets GameAssets { get; set; } = null!;

    public static float DistanceVector3WithoutYAxis(Vector3 vectorStart, Vector3 vectorEnd) =>
        Vector2.Distance(vectorStart.XY(), vectorEnd.XY());

    /// <summary>Starts an empty drawing for each car of a new map.</summary>
    public void InitMultiLine(int countCar)
    {
        RemoveAllLine();
        listDataLines.Clear();
        var colors = ExtensionColor.ListColors.Take(countCar);
        listDataLines.AddRange(colors.Select(color => new DataLines(color.ConvertEColorToColor())));
    }

    /// <summary>Begins a further line for a car, which <see cref="DrawCar"/> then extends.</summary>
    public void AddALine(int indexCar)
    {
        var line = CreateNewLine();
        var drawing = listDataLines[indexCar];
        line.Color = drawing.Color;
        drawing.ListLineRenders.Add(line);
        drawing.ListPositions.Add([]);
    }

    public void DrawCar(Vector3 pos, int indexCar)
    {
        GetLastListPosition(indexCar).Add(pos);
        listDataLines[indexCar].ListLineRenders[^1].Add(pos - Vector3.UnitZ * indexCar * CarLineLift);
    }

    /// <summary>Gives the car a new list of lines; whoever was handed the old one keeps it as it was.</summary>
    public void RemoveLineWithIndexCar(int indexCar)
    {
        var drawing = listDataLines[indexCar];
        foreach (var line in drawing.ListLineRenders) line.Clear();
        drawing.ListLineRenders.Clear();
        drawing.ListPositions = [];
    }

    public void RemoveAllLine()
    {
        for (var car = 0; car < listDataLines.Count; car++) RemoveLineWithIndexCar(car);
    }

    public List<Vector3> GetLastListPosition(int indexCar) => listDataLines[indexCar].ListPositions[^1];

    /// <summary>The car's own list of lines, which grows as it is drawn.</summary>
    public List<List<Vector3>> GetLinePosition(int indexCar) => listDataLines[indexCar].ListPositions;

    [Template(LineKey)]
    private static LineRenderer BuildLine() => new() { Width = CarLineWidth };

    private LineRenderer CreateNewLine()
    {
        if (listLineRenderers.Find(line => !listDataLines.Exists(car => car.ListLineRenders.Contains(line))) is { } unused)
            return unused;

        listLineRenderers.Add(Pools.Spawn<LineRenderer>(GameAssets.LoadAssetAsync<Template>(LineKey).WaitForCompletion(), Node));
        return listLineRenderers[^1];
    }

    /// <summary>One car's drawing: each of its lines as a renderer and as points.</summary>
    private sealed class DataLines(Color color)
    {
        public Color Color => color;

        public List<LineRenderer> ListLineRenders { get; } = [];

        public List<List<Vector3>> ListPositions { get; set; } = [];
    }
}
