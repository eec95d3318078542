using System.Runtime.CompilerServices;
using Lumeric.Engine.Composition;
using Lumeric.Engine.Hosting;
using Lumeric.Engine.Tweens;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Driving;

namespace Lumeric.Workbench.Soak;

/// <summary>Counts a game again and again, each time on the same screen, and tells whether anything keeps growing.</summary>
/// <param name="slack">How much each measure may rise by chance, or because a pool or a cache is still filling.</param>
public sealed class LeakFinder(Census slack)
{
    private static readonly (string Name, Func<Census, int> Read)[] Measures =
    [
        ("objects", census => census.Objects),
        ("objects in views", census => census.ViewObjects),
        ("subscriptions", census => census.Subscriptions),
        ("tweens", census => census.Tweens),
        ("waits", census => census.Waits),
        ("remains", census => census.Remains),
        ("GL resources", census => census.GlResources),
        ("kilobytes", census => census.Kilobytes),
    ];

    private readonly List<Census> series = [];
    private readonly ConditionalWeakTable<Node, object?> watched = [];

    public IReadOnlyList<Census> Series => series;

    public Census Count(int glResources = 0)
    {
        var (runtime, services) = (Runtime.Current, Container.Current);
        Node[] roots = [.. runtime.Scenes.Loaded.Prepend(runtime.Scenes.Persistent).Select(scene => scene.Root)];
        Node?[] mapAndCar = [services.Resolve<MapController>().CurrentMap, services.Resolve<CarController>().CurrentCar];
        Node[] level = [.. mapAndCar.OfType<Node>()];
        foreach (var node in roots.Concat(level)) watched.TryAdd(node, null);

        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        var objects = roots.SelectMany(root => root.SelfAndDescendants()).Where(node => !level.Any(node.IsWithin)).ToArray();
        var inViews = objects.Count(node => node.GetComponentInParent<BaseView>() is not null);
        series.Add(new Census(
            objects.Length - inViews,
            inViews,
            services.Resolve<SignalBus>().SubscriptionCount,
            runtime.System<TweenRunner>().Tweens.Count(tween => tween.Target is not { } target || !level.Any(target.IsWithin)),
            runtime.PendingWaitCount,
            watched.Count(entry => entry.Key.IsDestroyed),
            glResources,
            (int)(bytes / 1024)));
        return series[^1];
    }

    /// <summary>
    /// Looks for a measure whose lowest value rose from each third of the counts to the next. A cache that fills does that
    /// only once, and what comes and goes doesn't move the lowest. It takes three counts or more.
    /// </summary>
    /// <exception cref="SoakFault">There is one.</exception>
    public void RequireNoGrowth()
    {
        foreach (var (name, read) in Measures)
        {
            var floors = series.Index().GroupBy(each => each.Index * 3 / series.Count, each => read(each.Item))
                .Select(third => third.Min()).ToArray();
            if (floors[1] > floors[0] + read(slack) && floors[2] > floors[1] + read(slack))
                throw new SoakFault($"Leak: the {name} grow: {string.Join(' ', series.Select(read))}.");
        }
    }
}
