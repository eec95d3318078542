using Lumeric.Engine.Assets;
using Lumeric.Engine.Tweens;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Assets;
using Lumeric.Foundation.Pooling;
using Lumeric.Foundation.ScreenFlow;

namespace Lumeric.MetaGame.FlyingRewards;

/// <summary>Bursts icons out of the place where a reward was earned and flies them to its counter, on unscaled time.</summary>
public sealed class PlovexFlyingAnimationController(IScreenManager screenManager, IGameAssets gameAssets, ObjectPoolManager pools)
{
    private const float FlyPunchTime = 0.5f;
    private const float DelayFlyTargetTimePerItem = 0.08f;
    private const int FlyPunchVibrator = 2;
    private const float FlyElasticPositionScale = 0.5f;

    private Node Overlay => screenManager.RootUICanvas!.RootUIOverlayTransform;

    /// <summary>The first active view of a class on the scene's canvas; of one currency, if that is given.</summary>
    /// <remarks>Closed screens stay active wherever their outro left them, so theirs come last.</remarks>
    public T? FindTarget<T>(string? currencyKey = null) where T : PlovexFlyingAnimationView =>
        screenManager.RootUICanvas?.Node.GetComponentsInChildren<T>()
            .Where(view => currencyKey is null || view.CurrencyKey == currencyKey)
            .MinBy(view => view.Node.IsWithin(screenManager.RootUICanvas.RootUIClosedTransform));

    /// <summary>Ends when the first icon lands; at once if there is nowhere to start or to land.</summary>
    /// <param name="maxAmount">Exclusive.</param>
    /// <param name="target">By default, the first view of class <typeparamref name="T"/>.</param>
    public async Task PlayAnimation<T>(
        RectNode? startPointRect,
        int minAmount = 6,
        int maxAmount = 10,
        float timeAnim = 1,
        Node? target = null,
        string? iconKey = null,
        float flyPunchPositionFactor = 0.3f) where T : PlovexFlyingAnimationView
    {
        target ??= FindTarget<T>()?.TargetFlyingAnimation;
        if (target is null || startPointRect is null) return;

        var endUiPos = target.Position;
        var count = Rng.Range(minAmount, maxAmount);
        var template = await gameAssets.LoadAssetAsync<Template>(iconKey.IsNullOrEmpty() ? FlyingIcons.DefaultKey : iconKey);
        if (startPointRect.IsDestroyed) return;

        var box = CreateTempBoxCollider(startPointRect);
        var icons = Enumerable.Range(0, count).Select(_ => Burst(template, box, flyPunchPositionFactor)).ToList();
        box.Destroy();

        await Wait.UnscaledSeconds(FlyPunchTime / 2);
        DoFlyingItems(icons, DelayFlyTargetTimePerItem, endUiPos, timeAnim).Forget();
        await Wait.UnscaledSeconds(DelayFlyTargetTimePerItem + timeAnim);
    }

    /// <summary>Sends spawned icons off in turn, and ends when the last has left. Each is recycled as it lands.</summary>
    public async Task DoFlyingItems(IReadOnlyList<Node> listItem, float delayFlyingTime, Vector3 endUiPos, float timeAnim)
    {
        foreach (var icon in listItem)
        {
            await Wait.UnscaledSeconds(delayFlyingTime);
            if (icon.IsDestroyed) continue;

            // The burst may still be swinging, and would fight the flight over the position.
            icon.KillTweens();
            _ = icon.TweenMove(endUiPos, timeAnim).SetEase(Ease.InBack).SetUnscaled().OnComplete(() => pools.Recycle(icon));
        }
    }

    /// <summary>An unscaled copy of the rectangle on the overlay. The caller destroys it.</summary>
    public RectNode CreateTempBoxCollider(RectNode startPointRect)
    {
        var box = new RectNode("FlyingRewardArea") { SizeDelta = startPointRect.Size, Pivot = startPointRect.Pivot };
        Overlay.Add(box);
        box.Position = startPointRect.Position;
        return box;
    }

    private Node Burst(Template template, RectNode box, float punchFactor)
    {
        var icon = pools.Spawn(template, Overlay);
        icon.LocalRotation = Quaternion.Identity;
        icon.LocalScale = Vector3.One;
        icon.Position = box.WorldPoint(new Vector2(Rng.Value, Rng.Value));
        icon.TweenPunchPosition(icon.Position * punchFactor, FlyPunchTime, FlyPunchVibrator, FlyElasticPositionScale)
            .SetUnscaled();
        return icon;
    }
}
