using R3;

namespace Lumeric.MetaGame;

// Random picks: by weight, and drawn out over time like a wheel of fortune.
public static partial class PlovexExtension
{
    /// <param name="defaultElementIndex">Picked when the weights decide nothing, as when they are all 0.</param>
    public static T RandomGachaWithWeight<T>(
        this IReadOnlyList<T>? elements, IReadOnlyList<float>? weights, int defaultElementIndex = 0)
    {
        if (elements is null || weights is null || elements.Count != weights.Count || elements.Count == 0)
        {
            throw new ArgumentException("Invalid input");
        }

        var total = weights.Sum();
        var roll = Rng.Source.NextDouble();
        for (var i = 0; i < elements.Count; i++)
        {
            var share = weights[i] / total;
            if (roll < share) return elements[i];
            roll -= share;
        }

        return elements[defaultElementIndex];
    }

    public static T RandomGachaWithWeight<T>(this IReadOnlyDictionary<T, float> weights, int defaultElementIndex = 0) =>
        weights.Keys.ToList().RandomGachaWithWeight([.. weights.Values], defaultElementIndex);

    public static T RandomGachaWithWeight<T>(this IReadOnlyDictionary<T, int> weights, int defaultElementIndex = 0) =>
        weights.Keys.ToList().RandomGachaWithWeight([.. weights.Values], defaultElementIndex);

    /// <summary>Offers a random item on every tick until the cooldown has run out, then the final one.</summary>
    /// <param name="timer">Disposing it stops the pick, and neither callback runs again.</param>
    /// <param name="finalItemIndex">-1 for a random one.</param>
    public static void GachaItemWithTimer<T>(
        this IReadOnlyList<T> items,
        out IDisposable timer,
        Action<T>? onComplete = null,
        Action<T>? everyCycle = null,
        float currentCooldownTime = 1,
        float currentCycle = 0.5f,
        int finalItemIndex = -1)
    {
        var handle = new CancellationDisposable();
        timer = handle;
        Spin(handle.Token).Forget();

        async Task Spin(CancellationToken cancellation)
        {
            for (var due = Time.Scaled; ; due += currentCycle)
            {
                await Wait.Seconds(due - Time.Scaled, cancellation);
                everyCycle?.Invoke(AnyItem());
                if (currentCooldownTime <= 0) break;
                currentCooldownTime -= currentCycle;
            }

            if (cancellation.IsCancellationRequested) return;
            onComplete?.Invoke(finalItemIndex == -1 ? AnyItem() : items[finalItemIndex]);
        }

        T AnyItem() => items[Rng.Range(0, items.Count)];
    }
}
