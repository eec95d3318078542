using Lumeric.Engine.UI;

namespace Lumeric.Game.Drawing;

/// <summary>Keeps what the player has drawn: the main mode's one stroke and, in the car park, the lines of each car.</summary>
public sealed partial class LineManager : Component
{
    public const float FingerLineWidth = 22;

    // On the panel, so that the stroke keeps its shape when a resize moves the panel while it is drawn.
    private readonly List<Vector2> fingerPoint = [];

    /// <summary>Shows the stroke. The drawing panel puts it on top of its sheet.</summary>
    public Polyline FingerLine { get; } = new() { Width = FingerLineWidth, Color = Theme.Red };

    /// <summary>Starts an empty stroke.</summary>
    public void CreateLine() => CleanLine();

    public void UpdateLine(Vector3 newFingerPos)
    {
        var onPanel = FingerLine.Node.InverseTransformPoint(newFingerPos).XY();
        fingerPoint.Add(onPanel);
        FingerLine.Points.Add(onPanel);
    }

    public void CleanLine()
    {
        fingerPoint.Clear();
        FingerLine.Points.Clear();
    }

    /// <summary>A copy of the stroke where the panel now stands, flattened to z = 0.</summary>
    public List<Vector3> GetLinePosition() =>
        fingerPoint.ConvertAll(point => FingerLine.Node.TransformPoint(point.WithZ(0)) with { Z = 0 });
}
