using Lumeric.Engine.Tweens;

namespace Lumeric.Game.MainMode.Movers;

/// <summary>Moves its node to and fro for ever, on a curve from where it starts through the places of other nodes.</summary>
/// <param name="duration">Seconds for one way.</param>
public sealed class AutoMove(IReadOnlyList<Node> pointTransforms, float duration) : Component
{
    private const int Subdivisions = 4;

    protected override void OnStart()
    {
        Vector3[] points = [Node.Position, .. pointTransforms.Select(point => point.Position)];
        var curve = Enumerable.Range(1, (points.Length - 1) * Subdivisions)
            .Select(step => CatmullRom(points, (float)step / Subdivisions));
        Node.TweenPath([.. curve], duration).SetEase(Ease.Linear).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    /// <param name="place">A point's index, or a fraction between two.</param>
    private static Vector3 CatmullRom(Vector3[] points, float place)
    {
        var span = (int)place;
        var t = place - span;
        var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }
}
