namespace Lumeric.Engine.Splines;

/// <summary>Keeps its node, a child of the spline's node, at a percent of the curve and facing along it.</summary>
public sealed class SplinePositioner(Spline spline, float percent = 0) : Component
{
    public Spline Spline => spline;

    public float Percent
    {
        get => percent;
        set
        {
            percent = value;
            Place();
        }
    }

    protected override void OnWake()
    {
        spline.Rebuilt += Place;
        Place();
    }

    protected override void OnDestroy() => spline.Rebuilt -= Place;

    private void Place() => (Node.LocalPosition, Node.LocalRotation) = spline.Evaluate(percent);
}
