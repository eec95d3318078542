using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Tweens;

public enum RotateMode
{
    /// <summary>Each angle takes the shorter way round.</summary>
    Shortest,

    /// <summary>The angles are a turn that is added, about the node's own axes.</summary>
    Add,
}

/// <summary>Tweens of a node's transform. Each has the node as its target.</summary>
public static class NodeTweens
{
    public static void KillTweens(this Node node, bool complete = false) =>
        Runtime.Current.System<TweenRunner>().Kill(node, complete);

    public static Tween TweenMove(this Node node, Vector3 end, float duration) =>
        Tween.To(() => node.Position, value => node.Position = value, end, duration).SetTarget(node);

    public static Tween TweenLocalMove(this Node node, Vector3 end, float duration) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration).SetTarget(node);

    public static Tween TweenScale(this Node node, Vector3 end, float duration) =>
        Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, duration).SetTarget(node);

    public static Tween TweenScale(this Node node, float end, float duration) => node.TweenScale(new Vector3(end), duration);

    public static Tween TweenRotate(this Node node, Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
        Turn(() => node.Rotation, value => node.Rotation = value, angles, duration, mode).SetTarget(node);

    public static Tween TweenLocalRotate(this Node node, Vector3 angles, float duration, RotateMode mode = RotateMode.Shortest) =>
        Turn(() => node.LocalRotation, value => node.LocalRotation = value, angles, duration, mode).SetTarget(node);

    /// <summary>Springs the scale out by <paramref name="punch"/> and lets it swing back to what it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far, from 0 to 1, it swings past its rest the other way.</param>
    public static Tween TweenPunchScale(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(() => node.LocalScale, value => node.LocalScale = value, punch, duration, vibrato, elasticity).SetTarget(node);

    /// <summary>Like <see cref="TweenPunchScale"/>, for the place in the world.</summary>
    public static Tween TweenPunchPosition(
        this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Punch(() => node.Position, value => node.Position = value, punch, duration, vibrato, elasticity).SetTarget(node);

    /// <summary>Moves from the node's place through world points, in straight lines at an even pace.</summary>
    /// <param name="onWaypoint">Told the index of each point as it is reached.</param>
    public static Tween TweenPath(
        this Node node, IReadOnlyList<Vector3> points, float duration, Action<int>? onWaypoint = null) =>
        Tween.Custom(duration, () =>
        {
            var path = new TweenPath([node.Position, .. points], onWaypoint);
            return (path.Length, t => path.Place(node, t));
        }).SetTarget(node);

    private static Tween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity) =>
        Tween.Custom(duration, () =>
        {
            var rest = get();
            var swings = MathF.Max(1, MathF.Round(vibrato * duration) - 1);
            return (punch.Length(), Swing);

            void Swing(float t)
            {
                var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
                set(rest + punch * (swing < 0 ? swing * elasticity : swing));
            }
        }).SetEase(Ease.Linear);

    private static Tween Turn(Func<Quaternion> get, Action<Quaternion> set, Vector3 angles, float duration, RotateMode mode) =>
        Tween.Custom(duration, () =>
        {
            var rest = get();
            if (mode == RotateMode.Add) return (angles.Length(), t => set(rest * Rotation.Euler(angles * t)));

            var start = rest.ToEuler();
            var turn = new Vector3(
                Scalar.DeltaAngle(start.X, angles.X), Scalar.DeltaAngle(start.Y, angles.Y), Scalar.DeltaAngle(start.Z, angles.Z));
            return (turn.Length(), t => set(Rotation.Euler(start + turn * t)));
        });
}
