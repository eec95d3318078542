/*
 * Checks that a game's members may be used only on the thread that the game runs on, and where
 * that rule does not apply. OtherThread runs a piece of code on a second thread and hands back its
 * result or exceptions for checking here. Ownership moves only through MoveToThisThread, called
 * from the thread that takes over.
 */
using Lumeric.Engine.Composition;
using Lumeric.Tests.Shared;

namespace Lumeric.Engine.Tests.Hosting;

public sealed class GameThreadTests
{
    /// <summary>
    /// Each key must equal the member name at the start of the exception's message, and each action
    /// must also succeed on the game's own thread, where the test repeats it.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost, SignalBus>> Doors => new()
    {
        { "Node.SetParent", (_, _) => new Node("Late").SetParent(null) },
        { "Node.SetActive", (game, _) => game.Runtime.Scenes.Active.Root.SetActive(true) },
        { "Node.Destroy", (_, _) => new Node("Gone").Destroy() },
        { "SignalBus.Fire", (_, bus) => bus.Fire(new Ping()) },
        { "SignalBus.Subscribe", (_, bus) => bus.Subscribe<Ping>(() => { }) },
        { "PreferenceStore.SetString", (game, _) => game.Runtime.Preferences.SetString("Key", "Value") },
        { "PreferenceStore.GetInt", (game, _) => game.Runtime.Preferences.GetInt("Key") },
    };

    [Theory]
    [MemberData(nameof(Doors))]
    public void Touching_the_game_from_another_thread_throws_naming_the_thread_and_the_member(
        string member, Action<HeadlessHost, SignalBus> touch)
    {
        using var game = new HeadlessHost();
        var bus = new SignalBus();
        bus.Declare(typeof(Ping));

        var (thrown, other) = OtherThread.Run(() => (Record.Exception(() => touch(game, bus)), Environment.CurrentManagedThreadId));

        var wrong = Assert.IsType<WrongThreadException>(thrown);
        Assert.StartsWith($"{member} was called on thread {other} (Other), ", wrong.Message);
        Assert.Contains($"the game runs on thread {Environment.CurrentManagedThreadId}", wrong.Message);
        // The same call passes on the owning thread, so the exception was due to the thread and
        // not to the call.
        touch(game, bus);
    }

    [Fact]
    public void The_check_follows_the_game_when_it_is_handed_to_another_thread()
    {
        using var game = new HeadlessHost();

        var onTheNewThread = OtherThread.Run(() =>
        {
            game.Runtime.MoveToThisThread();
            return Record.Exception(() => game.Runtime.Preferences.SetInt("Key", 1));
        });
        var onTheOldThread = Record.Exception(() => game.Runtime.Preferences.SetInt("Key", 2));
        // Takes the game back, so that it is disposed of at the end of the test on the thread that
        // owns it.
        game.Runtime.MoveToThisThread();

        Assert.Null(onTheNewThread);
        Assert.IsType<WrongThreadException>(onTheOldThread);
    }

    [Fact]
    public void A_tree_that_no_scene_holds_may_be_built_on_any_thread()
    {
        using var game = new HeadlessHost();

        var thrown = OtherThread.Throws(() => new Node("Model").Add(new Node("Wheel")).SetActive(false));

        // The single null stands for the one action, which threw nothing.
        Assert.Equal([null], thrown);
    }

    [Fact]
    public void Code_that_no_game_flows_into_is_served_no_other_game_of_the_process()
    {
        using var started = new ManualResetEventSlim();
        using var done = new ManualResetEventSlim();
        IReadOnlyList<string>? errorsElsewhere = null;
        // The other game is created inside this thread, so it is not current for the test's own
        // code. The two events keep it alive during the checks: started says that it exists, and
        // done lets it end.
        var runner = new Thread(() =>
        {
            using var game = new HeadlessHost();
            started.Set();
            done.Wait();
            errorsElsewhere = game.TakeErrors();
        });
        runner.Start();
        started.Wait();

        try
        {
            Assert.Null(Runtime.CurrentOrNull);
            new SignalBus().Declare(typeof(Ping));
            Log.Error("Not the other game's.");
        }
        finally
        {
            // Set even when a check fails, or the runner would wait for ever. Join ensures that
            // errorsElsewhere has been written before it is read.
            done.Set();
            runner.Join();
        }

        Assert.Empty(errorsElsewhere!);
    }

    private sealed class Ping;
}
