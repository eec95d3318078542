/*
 * Places pointing hands on the highlighted elements, all at once, one after another, or as a
 * single hand that travels. ConfigHand chooses the way and passes on SpawnHand, which reuses a
 * pooled hand or makes one and lists it as active. DespawnHand undoes that and refills the pool.
 */
using Lumeric.Engine.Tweens;

namespace Lumeric.Engagement.Highlight;

/// <summary>How hands point at several elements.</summary>
public enum TypeConfigHand
{
    AllAppear = 0,
    AppearOneByOneWithDelay = 1,
    MoveOneByOneWithDelay = 2,
}

public sealed partial class HighlightController
{
    private readonly Queue<HighlightHand> handPools = [];
    private readonly List<HighlightHand> activeHand = [];

    /// <summary>Points at the spotlighted elements until the highlight ends; see <see cref="HighlightHand.Configure"/>.</summary>
    /// <param name="delay">How long a one-by-one hand stays on each element, in seconds.</param>
    /// <param name="moveTime">How long a moving hand takes to the next.</param>
    public void ConfigHand(
        TypeConfigHand type, Vector2 handSize, float radius, string anchor, float delay = 0, float moveTime = 0)
    {
        // Also guards the first element, which the tour takes by index.
        if (highlightObjects.Count == 0) return;

        if (type == TypeConfigHand.AllAppear) ShowAll(SpawnHand);
        else if (type == TypeConfigHand.AppearOneByOneWithDelay) ShowInTurn(SpawnHand, delay, highlight.Token).Forget();
        else if (type == TypeConfigHand.MoveOneByOneWithDelay) Tour(SpawnHand(highlightObjects[0]), delay, moveTime);

        HighlightHand SpawnHand(HighlightElement element)
        {
            var hand = handPools.TryDequeue(out var pooled) ? pooled : new HighlightHand();
            activeHand.Add(hand);
            Node.Add(hand);
            // A pooled hand still has its last settings and place, so both are renewed before it
            // is shown.
            hand.Configure(handSize, radius, anchor);
            hand.Node.Position = element.Node.Position;
            hand.Node.SetActive(true);
            return hand;
        }
    }

    private void ShowAll(Func<HighlightElement, HighlightHand> spawnHand)
    {
        foreach (var element in highlightObjects)
        {
            var hand = spawnHand(element);
            // Keeps the hand on an element that moves. This replaces any handler set before.
            element.OnPositionChange = () => hand.Node.Position = element.Node.Position;
        }
    }

    private async Task ShowInTurn(Func<HighlightElement, HighlightHand> spawnHand, float delay, CancellationToken cancellation)
    {
        // Loops over a copy, since the list may change during the waits.
        foreach (var element in highlightObjects.ToArray())
        {
            var hand = spawnHand(element);
            await Wait.Seconds(delay, cancellation);
            DespawnHand(hand);
        }
    }

    private void Tour(HighlightHand hand, float delay, float moveTime)
    {
        var tour = Tween.Sequence();
        // The hand already stands on the first element. With three elements, a delay of 1 and a
        // move of 0.5, it arrives at 1.5 and 3 seconds, then stays. Targets are read now, not on
        // departure.
        foreach (var element in highlightObjects.Skip(1))
        {
            tour.AppendInterval(delay).Append(hand.Node.TweenMove(element.Node.Position, moveTime).SetEase(Ease.Linear));
        }
    }

    private void DespawnHand(HighlightHand hand)
    {
        // Stops a second despawn from pooling a hand twice, which would give it to two elements.
        if (!activeHand.Remove(hand)) return;

        hand.Node.KillTweens();
        hand.Node.SetActive(false);
        handPools.Enqueue(hand);
    }
}
