using System.Globalization;
using System.Reflection;
using Lumeric.Engine.Audio;
using Lumeric.Tests.Shared;

namespace Lumeric.Engine.Tests.Hosting;

/// <summary>
/// Whoever calls into a game, the game's own code that the call runs sees that game, as do the caller's next lines. Each
/// public method of <see cref="Runtime"/> is called here from the code of a neighbour that is current on the same thread.
/// </summary>
public sealed class EntryTests
{
    /// <summary>
    /// Each public method by name: the game it is called on, made ready in that game's code, and the call, which answers
    /// which game the game's own code saw. Where a method runs none of it, the call answers the caller's game after it.
    /// </summary>
    private static readonly Dictionary<string, Func<Entry>> Entries = new()
    {
        [nameof(Runtime.Start)] = () =>
        {
            Runtime? seen = null;
            var host = new BareHost();
            var game = new Runtime(host, new() { Install = _ => seen = Runtime.CurrentOrNull });
            return new(game, () =>
            {
                game.Start();
                return seen;
            }, () =>
            {
                game.Dispose();
                host.Dispose();
            });
        },
        [nameof(Runtime.Frame)] = OnAGame(game =>
        {
            Runtime? seen = null;
            game.Loop.Add(FramePhase.Update, () => seen = Runtime.CurrentOrNull);
            return () =>
            {
                game.Frame(1 / 60f);
                return seen;
            };
        }),
        [nameof(Runtime.System)] = OnAGame(game => () => game.System<Probe>().Seen),
        [nameof(Runtime.SetPaused)] = OnAGame(game =>
        {
            var hearing = Hearing.In(game);
            return () =>
            {
                game.SetPaused(true);
                return hearing.Seen;
            };
        }),
        [nameof(Runtime.ActivateDeepLink)] = OnAGame(game =>
        {
            Runtime? seen = null;
            game.DeepLinkActivated += _ => seen = Runtime.CurrentOrNull;
            return () =>
            {
                game.ActivateDeepLink("lumeric://home");
                return seen;
            };
        }),
        [nameof(Runtime.RequestQuit)] = OnAGame(game => () =>
        {
            game.RequestQuit();
            return Runtime.CurrentOrNull;
        }),
        [nameof(Runtime.MoveToThisThread)] = OnAGame(game => () =>
        {
            game.MoveToThisThread();
            return Runtime.CurrentOrNull;
        }),
        [nameof(Runtime.Quit)] = OnAGame(game =>
        {
            var hearing = Hearing.In(game);
            return () =>
            {
                game.Quit();
                return hearing.Seen;
            };
        }),
        [nameof(Runtime.Dispose)] = OnAGame(game =>
        {
            var probe = game.System<Probe>();
            return () =>
            {
                game.Dispose();
                return probe.Seen;
            };
        }),
    };

    public static TheoryData<string> Methods => [.. typeof(Runtime)
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .Where(method => !method.IsSpecialName)
        .Select(method => method.Name)
        .Distinct()];

    [Theory]
    [MemberData(nameof(Methods))]
    public void A_call_from_another_game_s_code_runs_in_the_game_that_it_calls(string method)
    {
        Assert.True(Entries.TryGetValue(method, out var make), $"Say here how to call Runtime.{method} and what its code sees.");
        using var neighbour = new HeadlessHost();
        var entry = NoGame.Run(make);
        try
        {
            var seen = entry.Call();

            Assert.Equal("its own", seen == entry.Game ? "its own" : seen == neighbour.Runtime ? "the caller's" : "none");
        }
        finally
        {
            entry.End();
        }
    }

    private static Func<Entry> OnAGame(Func<Runtime, Func<Runtime?>> ready) => () =>
    {
        var host = new HeadlessHost();
        return new(host.Runtime, ready(host.Runtime), host.Dispose);
    };

    private sealed record Entry(Runtime Game, Func<Runtime?> Call, Action End);

    /// <summary>A system that notes the game current when it is made and when its game ends.</summary>
    private sealed class Probe : IDisposable
    {
        public Runtime? Seen { get; private set; } = Runtime.CurrentOrNull;

        public void Dispose() => Seen = Runtime.CurrentOrNull;
    }

    /// <summary>A component that notes the game current when it hears of a pause or the quit.</summary>
    private sealed class Hearing : Component
    {
        public Runtime? Seen { get; private set; }

        public static Hearing In(Runtime game)
        {
            var hearing = new Hearing();
            hearing.Node.SetParent(null);
            game.Frame(1 / 60f);
            return hearing;
        }

        protected override void OnPause(bool isPaused) => Seen = Runtime.CurrentOrNull;

        protected override void OnQuit() => Seen = Runtime.CurrentOrNull;
    }

    /// <summary>For a game that the test starts itself, which a headless host does on creating it.</summary>
    private sealed class BareHost : IHost, IDisposable
    {
        public LaunchOptions Options { get; } = new();
        public TimeProvider Clock { get; } = new ManualClock();
        public Random Random { get; } = new(1);
        public Vector2 ScreenSize { get; set; } = new(1080, 1920);
        public CultureInfo Culture => CultureInfo.InvariantCulture;
        public string ContentDirectory { get; } = new HeadlessOptions().ContentDirectory;
        public string DataDirectory { get; } = Directory.CreateTempSubdirectory("lumeric-").FullName;
        public IAudioOutput Audio { get; } = new SilentAudioOutput();
        public HttpClient Http => throw new NotSupportedException();
        public bool IsNetworkReachable => false;

        public void WriteLog(LogEntry entry)
        {
        }

        public void Dispose() => Directory.Delete(DataDirectory, recursive: true);
    }
}
