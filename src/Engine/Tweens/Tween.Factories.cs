/*
 * Turns getters, setters and end values into running tweens. The typed To overloads hand Between a
 * lerp and a distance, which it packs into a begin callback. CustomTween calls that once, at its
 * first move, then feeds eased progress to the setter it got back. The base constructor registers
 * the tween with the TweenRunner, so creating one starts it.
 */
namespace Lumeric.Engine.Tweens;

public abstract partial class Tween
{
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        Between(get, set, end, duration, float.Lerp, (a, b) => MathF.Abs(b - a));

    public static Tween To(Func<int> get, Action<int> set, int end, float duration) =>
        Between(get, set, end, duration, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), (a, b) => MathF.Abs((float)b - a));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Between(get, set, end, duration, Vector2.Lerp, Vector2.Distance);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Between(get, set, end, duration, Vector3.Lerp, Vector3.Distance);

    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>Runs a callback after a time, unless killed before.</summary>
    public static Tween Delay(float seconds, Action callback) => Value(0, 1, seconds, _ => { }).OnComplete(callback);

    public static Sequence Sequence() => new();

    /// <summary>A tween of anything.</summary>
    /// <param name="begin">Called at the first move; gives the way's length and the setter of the eased progress.</param>
    public static Tween Custom(float duration, Func<(float Length, Action<float> Apply)> begin) =>
        new CustomTween(duration, begin);

    private static Tween Between<T>(
        Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp, Func<T, T, float> distance) =>
        Custom(duration, () =>
        {
            // Read at the first move, so a delayed tween starts from wherever the value stands by
            // then.
            var start = get();
            return (distance(start, end), t => set(lerp(start, end, t)));
        });

    private sealed class CustomTween : Tween
    {
        private readonly Func<(float Length, Action<float> Apply)> begin;
        private Action<float>? apply;

        public CustomTween(float duration, Func<(float Length, Action<float> Apply)> begin) =>
            (Duration, this.begin) = (duration, begin);

        protected override void Begin()
        {
            (var length, apply) = begin();
            // Until here Duration held the speed: a length of 10 at 5 units a second becomes 2
            // seconds.
            if (IsSpeedBased) Duration = Duration > 0 ? length / Duration : 0;
        }

        /// <summary>
        /// Incremental loops push progress past 1 and the unclamped lerps carry on: from 0 to 10,
        /// an eased 0.5 in loop 2 gives 2.5 and sets 25.
        /// </summary>
        protected override void Apply(int loop, float progress) =>
            apply?.Invoke(Ease.Evaluate(progress) + (LoopType == LoopType.Incremental ? loop : 0));
    }
}
