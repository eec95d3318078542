/*
 * Checks that map spawns queue up: overlapping ones finish in the order asked for, and a failed
 * one does not block those after it.
 */
using Lumeric.Engine.Composition;
using Lumeric.Game.MainMode.Maps;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode.Maps;

public sealed class MapControllerTests : MainModeTest
{
    [Fact]
    public void Overlapping_spawns_run_in_turn_and_the_last_map_stays()
    {
        DriveToFirstZone(1);
        var maps = Game.Resolve<MapController>();
        List<Map> spawned = [];
        Game.Resolve<SignalBus>().Subscribe<MapSpawnedSignal>(signal => spawned.Add(signal.Map));

        // Both spawns are asked for before either is awaited. Level 60 wraps round to Map_30,
        // which must be announced and then destroyed once Map_1 replaces it.
        Game.Run(Task.WhenAll(maps.SpawnLevel(60), maps.SpawnLevel(1)));

        Assert.Equal([("Map_30", true), ("Map_1", false)], spawned.Select(map => (map.Node.Name, map.IsDestroyed)));
        // Winning shows that the surviving map is playable, not merely present.
        Assert.Equal(Halt.Won, Player.Play(SolutionOf(1)));
    }

    [Fact]
    public void A_spawn_that_fails_does_not_hold_up_the_next()
    {
        DriveToFirstZone(1);
        var maps = Game.Resolve<MapController>();

        Assert.ThrowsAny<Exception>(() => Game.Run(maps.SpawnChallengeLevel("NoSuchMap")));
        Game.TakeErrors();
        Game.Run(maps.SpawnLevel(2));

        Assert.Equal("Map_2", maps.CurrentMap!.Node.Name);
    }
}
