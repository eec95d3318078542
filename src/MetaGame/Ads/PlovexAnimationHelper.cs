using Lumeric.Engine.Tweens;

namespace Lumeric.MetaGame.Ads;

/// <summary>Swaps an offer's watch-an-ad button for its free version and back. The no-thanks button comes late.</summary>
public sealed class PlovexAnimationHelper
{
    private const float ScaleSeconds = 0.5f;
    private const float NoThanksDelay = 2;

    private readonly List<Tween> tweens = [];
    private CancellationTokenSource? waits;

    /// <summary>Takes over from an earlier call where that one stands.</summary>
    /// <param name="force">Swaps at once instead of animating.</param>
    public void SetActiveFreeObject(Node adButton, Node noThanksButton, Node freeObject, bool isActive, bool force = false)
    {
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
        waits?.Cancel();
        waits = new CancellationTokenSource();
        Swap(waits.Token).Forget();

        async Task Swap(CancellationToken cancellation)
        {
            var (coming, going) = isActive ? (freeObject, adButton) : (adButton, freeObject);
            if (force)
            {
                coming.LocalScale = Vector3.One;
                going.LocalScale = noThanksButton.LocalScale = Vector3.Zero;
            }
            else
            {
                Shrink(going);
                if (isActive) Shrink(noThanksButton);
                await Wait.Seconds(ScaleSeconds, cancellation);
                Grow(coming);
            }

            if (isActive) return;
            await Wait.Seconds(NoThanksDelay, cancellation);
            Grow(noThanksButton);
        }
    }

    private void Grow(Node node) => tweens.Add(node.TweenScale(1, ScaleSeconds).SetEase(Ease.OutBack));

    private void Shrink(Node node) => tweens.Add(node.TweenScale(0, ScaleSeconds).SetEase(Ease.InBack));
}
