using Lumeric.Engine.UI;

namespace Lumeric.Game.Drawing;

/// <summary>Keeps what the player has drawn: the main mode's one stroke and, in the car park, the lines of each car.</summary>
public sealed partial class LineManager : Component
{
    public const float FingerLineWidth = 22;

    private readonly List<Vector3> fingerPoint = [];

    /// <summary>Shows the stroke. The drawing panel puts it on top of its sheet.</summary>
    public Polyline FingerLine { get; } = new() { Width = FingerLineWidth, Color = Theme.Red };

    /// <summary>Starts an empty stroke.</summary>
    public void CreateLine() => CleanLine();

    public void UpdateLine(Vector3 newFingerPos)
    {
        fingerPoint.Add(newFingerPos with { Z = 0 });
        FingerLine.Points.Add(FingerLine.Node.InverseTransformPoint(newFingerPos).XY());
    }

    public void CleanLine()
    {
        fingerPoint.Clear();
        FingerLine.Points.Clear();
    }

    /// <summary>A copy of the stroke, flattened to z = 0.</summary>
    public List<Vector3> GetLinePosition() => [.. fingerPoint];
}
