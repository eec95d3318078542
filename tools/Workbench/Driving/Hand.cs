using Lumeric.Engine.Splines;

namespace Lumeric.Workbench.Driving;

/// <summary>Turns the few points of a stored stroke into the many that a hand would pass through.</summary>
/// <param name="wobbleSeed">Null for a steady hand; otherwise it chooses one way of wobbling.</param>
public sealed class Hand(int? wobbleSeed = null)
{
    /// <summary>How far an unsteady hand strays, as a share of the drawing area's size.</summary>
    public const float Wobble = 0.02f;

    private const float PixelsPerMove = 3;

    private readonly Random? random = wobbleSeed is { } seed ? new Random(seed) : null;

    /// <summary>A smooth curve through points of the screen, in whole pixels as a mouse reports them.</summary>
    /// <param name="area">The size of the drawing area in pixels.</param>
    public List<Vector2> Trace(IEnumerable<Vector2> points, Vector2 area)
    {
        var curve = new Spline([.. points.Select(point => point.WithZ(0))]);
        var moves = Math.Max(1, (int)(curve.Length / PixelsPerMove));
        var (strayX, strayY) = (Wave(), Wave());
        return
        [
            .. Enumerable.Range(0, moves + 1)
                .Select(move => (float)move / moves)
                .Select(t => Vector2.Round(curve.Evaluate(t).Position.XY() + new Vector2(strayX(t), strayY(t)) * area)),
        ];
    }

    /// <summary>One to three swings over the length of a stroke.</summary>
    private Func<float, float> Wave()
    {
        if (random is null) return _ => 0;

        var (swings, phase) = (1 + 2 * random.NextSingle(), random.NextSingle());
        return t => Wobble * MathF.Sin(MathF.Tau * (swings * t + phase));
    }
}
