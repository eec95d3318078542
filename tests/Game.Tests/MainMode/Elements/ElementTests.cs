/*
 * Plays whole levels to check what a coin, a key and doors do once the car has met or missed them.
 * The tests bring a level to a known point through the driver, then read the outcome from the live
 * map, the earned coins or the inventory. MapNode asks for the current map at each use, so it
 * follows a restart.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Game.Levels;
using Lumeric.Game.MainMode.Elements;
using Lumeric.Game.MainMode.Maps;
using Lumeric.MetaGame.Inventory;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.MainMode.Elements;

public sealed class ElementTests : MainModeTest
{
    private Node MapNode => Game.Resolve<MapController>().CurrentMap!.Node;

    [Fact]
    public void A_coin_that_is_hit_twice_in_a_frame_counts_once_and_its_sparkle_outlives_it()
    {
        Driver.StartLevel(1);
        var coin = MapNode.GetComponentsInChildren<Coin>()[^1];

        // Both hits come before a frame is stepped, as when two parts of the car touch the coin at
        // once.
        coin.OnElementHit();
        coin.OnElementHit();
        Game.Step(2);

        Assert.Equal(1, EarnedCoins);
        Assert.True(coin.IsDestroyed);
        Assert.Contains(MapNode.GetComponentsInChildren<ParticleSystem>(), effect => effect.IsPlaying);
    }

    [Fact]
    public void A_key_is_kept_only_when_its_level_is_won()
    {
        DriveToFirstZone(7);
        var (daring, second) = (new SolutionStroke { Points = SolutionOf(7)[0].Daring! }, SolutionOf(7)[1]);
        var before = Keys();

        // The flat second stroke loses the level after the daring first one; with a winning second
        // stroke the same start must add exactly one key.
        Assert.Equal(Halt.Lost, Player.Play([daring, Stroke(0.1f, 0.5f, 0.9f, 0.5f)]));
        Driver.StartLevel();
        Assert.Equal(before, Keys());

        Assert.Equal(Halt.Won, Player.Play([daring, second]));
        Assert.Equal(before + 1, Keys());

        int Keys() => Inventory.GetCurrencyValue(PlovexInventoryDataController.DefaultChestRoomKeyCurrencyID);
    }

    [Fact]
    public void A_door_whose_switch_was_missed_stays_shut_and_stops_the_car()
    {
        DriveToFirstZone(11);

        Assert.Equal(Halt.Lost, Player.Play([Stroke(0.1f, 0.5f, 0.45f, 0.6f, 0.8f, 0.55f)]));

        Assert.Equal([true, false, false], MapNode.GetComponentsInChildren<Door>().Select(door => door.IsOpen));
    }
}
