/*
 * Checks a whole load of the shipped tables: where the work runs, which signals it sends, and how
 * far one failure spreads. Each test builds a TableLoadingGame, subscribes to signals before
 * calling Load, and afterwards looks at the reports, the log and the tables. Subscribing later
 * would miss the signals, as Load returns when the loading is over.
 */
using Lumeric.Engine.Composition;
using Lumeric.Foundation.DataTables;

namespace Lumeric.Foundation.Tests.DataTables;

public sealed class TableLoaderTests
{
    [Fact]
    public void Tables_fill_on_workers_and_report_on_the_main_thread()
    {
        using var game = new TableLoadingGame(new BlueprintConfig());
        var mainThread = Environment.CurrentManagedThreadId;
        var signals = game.Host.Resolve<SignalBus>();
        List<(string What, int Thread)> reports = [];
        // The thread is noted at the moment of delivery, which lets the test tell the main thread
        // from a worker.
        void Report(string what) => reports.Add((what, Environment.CurrentManagedThreadId));
        signals.Subscribe<LoadBlueprintDataProgressSignal>(signal => Report($"obtained {signal.Percent}"));
        signals.Subscribe<ReadBlueprintProgressSignal>(signal => Report($"read {signal.CurrentProgress}"));
        signals.Subscribe<LoadBlueprintDataSucceedSignal>(() => Report("done"));

        game.Load();

        // Three tables count, Cars, Hats and Fixed, so reading is reported from 0 to 3. The server
        // table and the one without an attribute are not part of the total.
        Assert.Equal(["obtained 1", "read 0", "read 1", "read 2", "read 3", "done"], reports.Select(report => report.What));
        Assert.All(reports, report => Assert.Equal(mainThread, report.Thread));
        Assert.NotEqual(mainThread, game.Host.Resolve<CarTable>().FilledOnThread);
        Assert.Equal("shipped", game.SourceOf<CarTable>());
        Assert.Contains(game.Log, line => line.EndsWith("UndescribedTable does not have BlueprintReaderAttribute yet"));
        Assert.DoesNotContain(game.Log, line => line.Contains("Secrets"));
    }

    /// <summary>
    /// Rows read before the fault stay in the table: a bad second row leaves one, a missing column
    /// none. The null case removes the file.
    /// </summary>
    [Theory]
    [InlineData("Id,Source\n1,a\nx,b", 1, "CarTable")] // bad cell
    [InlineData("Id,Source\n1,a\n1,b", 1, "CarTable")] // duplicate key
    [InlineData("Id\n1", 0, "CarTable")] // missing column
    [InlineData(null, 0, "Load Cars blueprint error!!!")]
    public void A_broken_table_is_logged_by_name_and_stops_only_itself(string? csv, int keptRows, string error)
    {
        using var game = new TableLoadingGame(new BlueprintConfig());
        var succeeded = 0;
        game.Host.Resolve<SignalBus>().Subscribe<LoadBlueprintDataSucceedSignal>(() => succeeded++);
        game.Ship("Cars", csv);

        game.Load();

        Assert.Contains(error, game.Host.TakeErrors()[0]);
        Assert.Equal(keptRows, game.Host.Resolve<CarTable>().Count);
        Assert.False(game.Loader.IsLoaded(game.Host.Resolve<CarTable>()));
        Assert.True(game.Loader.IsLoaded(game.Host.Resolve<HatTable>()));
        // The success signal marks the end of the load even if a table broke; IsLoaded tells which
        // tables can be used.
        Assert.Equal(1, succeeded);
    }

    [Fact]
    public void A_subscriber_that_throws_does_not_fail_the_load()
    {
        using var game = new TableLoadingGame(new BlueprintConfig());
        game.Host.Resolve<SignalBus>().Subscribe<LoadBlueprintDataSucceedSignal>(() => throw new IOException("oops"));

        game.Load();

        // The exception ends up in the log as one error, and Load itself returns normally.
        Assert.Contains("oops", Assert.Single(game.Host.TakeErrors()));
    }
}
