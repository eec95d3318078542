/*
 * Plants one kind of leak per row in a running game, counts between the plantings, and expects
 * LeakFinder to name the measure that grows. The keys of Leaks are the words that the finder uses
 * in its message. The hoard is the test's own list, which keeps alive what would otherwise be
 * collected.
 */
using Lumeric.Engine.Composition;
using Lumeric.Engine.Tweens;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Composition;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Driving;
using Lumeric.Game.Screens.Home;
using Lumeric.Tests.Shared;
using Lumeric.Workbench.Driving;
using Lumeric.Workbench.Soak;

namespace Lumeric.Workbench.Tests.Soak;

/// <summary>Each kind of leak is planted in the real game.</summary>
// Counts the memory of the whole process, which the games of other tests would move.
[Collection(ProcessWide.Name)]
public sealed class LeakFinderTests
{
    private static readonly Dictionary<string, Action<GameDriver, List<object>>> Leaks = new()
    {
        ["objects"] = (game, _) => game.Host.Runtime.Scenes.Persistent.Add(new Node()),
        ["objects in views"] = (game, _) => game.Screen!.CurrentTransform.Add(new Node()),
        ["subscriptions"] = (game, _) => game.Get<SignalBus>().Subscribe<MapSpawnedSignal>(new List<MapSpawnedSignal>().Add),
        ["tweens"] = (_, _) => Tween.Delay(1000, () => { }),
        ["waits"] = (_, _) => Wait.Until(() => false),
        ["kilobytes"] = (_, hoard) => hoard.Add(new byte[5_000_000]),
        ["remains"] = (game, hoard) =>
        {
            // The car is taken before the level is spawned again, so the hoard holds on to the one
            // from before.
            hoard.Add(game.Get<CarController>().CurrentCar!);
            game.Host.Run(game.Get<MapController>().SpawnLevel());
        },
    };

    public static TheoryData<string> LeakNames => [.. Leaks.Keys];

    [Theory]
    [MemberData(nameof(LeakNames))]
    public void What_keeps_growing_is_named(string measure)
    {
        using var host = new HeadlessHost(LumericApp.Definition);
        var game = new GameDriver(host);
        game.WaitFor<HomeScreenPresenter>();
        // Zero is given for everything but kilobytes, where 2000 stands against the 5,000,000
        // bytes that the planted leak adds in a round.
        var finder = new LeakFinder(new Census(0, 0, 0, 0, 0, 0, 0, Kilobytes: 2000));
        List<object> hoard = [];

        // Counting comes before planting, so the three counts see 0, 1 and 2 leaks: growth twice
        // over. The third leak is planted after the last count.
        for (var round = 0; round < 3; round++)
        {
            host.Advance(2);
            finder.Count();
            Leaks[measure](game, hoard);
        }

        Assert.StartsWith($"Leak: the {measure} grow", Assert.Throws<SoakFault>(finder.RequireNoGrowth).Message);
        // Without this the collector could take the hoard as soon as its last use is past, before
        // the finder has given its verdict.
        GC.KeepAlive(hoard);
    }
}
