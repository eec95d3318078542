/*
 * Offers small scenarios that pass or fail in a known way, for the tests of the scenario runner
 * and of how values are written in names. Those that play call Start, which makes a host and
 * brings a game into a level.
 */
using Lumeric.Game.Composition;
using Lumeric.MetaGame.Inventory;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;

namespace Lumeric.Workbench.Tests.Watching;

/// <summary>Scenarios whose end is known. They are no tests, so the test runner leaves those that fail alone.</summary>
public sealed class PlantedScenarios : IDisposable
{
    /// <summary>
    /// Stays null in a scenario that starts no game, such as Takes, so Dispose must allow for that.
    /// </summary>
    private HeadlessHost? host;

    public void Reaches_the_first_zone() => Assert.Equal(Halt.AtZone, Start().MainMode.RunToHalt());

    public void Sets_off_on(int level)
    {
        var game = Start();
        game.StartLevel(level);
        Assert.Equal(level, game.Get<PlovexLevelDataController>().CurrentLevel);
    }

    public void Expects_a_coin_at_the_start() => Assert.Equal(1, Start().Get<PlovexInventoryDataController>().GetCurrencyValue());

    /// <summary>
    /// Nothing is thrown here, so whoever runs it must read the log to see the failure.
    /// </summary>
    public void Logs_an_error()
    {
        Start();
        Log.Error("Planted.");
    }

    public void Takes(object? value) => Assert.NotEqual("", value);

    public void Dispose() => host?.Dispose();

    private GameDriver Start()
    {
        host = new HeadlessHost(LumericApp.Definition);
        var game = new GameDriver(host);
        game.StartLevel();
        return game;
    }
}
