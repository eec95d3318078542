/*
 * Checks how MapController replaces one map with another when spawns overlap, when one fails, and
 * when the bottom border is asked for early. The tests first drive to a zone on level 1, so a map
 * and a car already exist, and listen to MapSpawnedSignal to see a map at the moment it is
 * announced.
 */
using Lumeric.Engine.Composition;
using Lumeric.Game.Levels;
using Lumeric.Game.Tests.MainMode;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Levels;

public sealed class MapControllerTests : MainModeTest
{
    [Fact]
    public void Overlapping_spawns_run_in_turn_and_the_last_map_stays()
    {
        DriveToFirstZone(1);
        var maps = Game.Resolve<MapController>();
        List<Map> spawned = [];
        Game.Resolve<SignalBus>().Subscribe<MapSpawnedSignal>(signal => spawned.Add(signal.Map));

        Game.Run(Task.WhenAll(maps.SpawnLevel(60), maps.SpawnLevel(1)));

        // IsDestroyed is read after both spawns are done: level 60, which uses Map_30, was
        // announced first and then cleared away for Map_1.
        Assert.Equal([("Map_30", true), ("Map_1", false)], spawned.Select(map => (map.Node.Name, map.IsDestroyed)));
        Assert.Equal(Halt.Won, Player.Play(SolutionOf(1)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(25)] // turned
    public void A_maps_bottom_is_known_before_the_car_first_looks_at_it_and_stays_where_it_was_found(int level)
    {
        DriveToFirstZone(1);
        var maps = Game.Resolve<MapController>();
        float? atSpawn = null;
        // The ??= keeps the value from the first signal, so a later one could not overwrite it.
        Game.Resolve<SignalBus>().Subscribe<MapSpawnedSignal>(_ => atSpawn ??= maps.GetBottomBorder());

        Game.Run(maps.SpawnLevel(level));
        Assert.Equal(Halt.AtZone, Player.RunToHalt());

        Assert.Equal(maps.GetBottomBorder(), atSpawn);
        Assert.InRange(atSpawn!.Value, -100, maps.CurrentMap!.StartPoint.Position.Y - 1);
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
