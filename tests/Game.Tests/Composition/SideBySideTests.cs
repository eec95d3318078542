/*
 * Runs two games at once, each on its own thread, to show that the static entry points serve the
 * game of the calling thread. Both threads go through Run.Play and wait for each other at a
 * barrier after starting, playing, looking and restarting. Look compares the statics with the
 * thread's own host and also touches the other game, which must refuse. The outcome is gathered in
 * a Seen record and compared with the one that the Player expects.
 */
using Lumeric.Engine.Rendering;
using Lumeric.Foundation.ActionQueue;
using Lumeric.Foundation.Audio;
using Lumeric.Foundation.Countdowns;
using Lumeric.Foundation.Pooling;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.Game.Composition;
using Lumeric.Game.Transitions;
using Lumeric.MetaGame.Levels;
using Lumeric.Workbench.Driving;

namespace Lumeric.Game.Tests.Composition;

public sealed class SideBySideTests
{
    /// <summary>Two games that differ in all that the statics serve: seed, pace, date, level, countdown and log.</summary>
    private static readonly Player[] Players =
    [
        new("first", Seed: 1, Frame: 1 / 60f, Date: new(2025, 6, 4, 12, 0, 0, TimeSpan.Zero), Level: 1, Countdown: 3000),
        new("second", Seed: 7, Frame: 1 / 30f, Date: new(2031, 1, 2, 8, 0, 0, TimeSpan.Zero), Level: 2, Countdown: 9000),
    ];

    [Fact]
    public void Two_games_on_two_threads_each_win_a_level_and_see_only_their_own_time_numbers_log_scenes_pools_and_saves()
    {
        var runs = Array.ConvertAll(Players, player => new Run(player));
        using var meeting = new Barrier(runs.Length);
        var threads = Array.ConvertAll(runs, run => new Thread(() => run.Play(meeting, runs)) { Name = run.Player.Name });

        foreach (var thread in threads) thread.Start();
        // Both threads have ended before anything is asserted. Failures are checked first, because
        // a run that failed early has no Seen to compare.
        foreach (var thread in threads) thread.Join();

        Assert.All(runs, run => Assert.Null(run.Failure));
        Assert.Equal(runs.Select(run => run.Player.Expected), runs.Select(run => run.Seen));
    }

    private sealed record Player(string Name, int Seed, float Frame, DateTimeOffset Date, int Level, int Countdown)
    {
        public string Mark => $"Played by {Name}";

        /// <summary>
        /// Winning moves the save on by one level, so the first player expects 2 and the second 3.
        /// The marks must come in this order and without the other player's: "Played by first;
        /// Played by first, on a worker".
        /// </summary>
        public Seen Expected => new(
            Halt.Won, IsCurrent: true, HasOwnTime: true, HasOwnDate: true, HasOwnNumbers: true, HasOwnCountdown: true,
            PlayScenes.Main, HasOwnCamera: true, HasOwnPools: true, HasOwnServices: true, IsCheckedAgainstOwnThread: true,
            $"{Mark}; {Mark}, on a worker", SavedLevel: Level + 1);
    }

    /// <summary>
    /// Records compare by value, so one assertion covers all the fields. What cannot be known
    /// beforehand, such as the frame count, is compared in Look and kept as a bool.
    /// </summary>
    private sealed record Seen(
        Halt Halt,
        bool IsCurrent,
        bool HasOwnTime,
        bool HasOwnDate,
        bool HasOwnNumbers,
        bool HasOwnCountdown,
        string Scene,
        bool HasOwnCamera,
        bool HasOwnPools,
        bool HasOwnServices,
        bool IsCheckedAgainstOwnThread,
        string Marks,
        int SavedLevel);

    /// <summary>One game on its own thread. It meets the other at each step, so that both run all the while.</summary>
    private sealed class Run(Player player)
    {
        public Player Player => player;

        /// <summary>
        /// Set before the first meeting, as is Thread, because the other run reads both in Look.
        /// </summary>
        public HeadlessHost? Game { get; private set; }

        public int Thread { get; private set; }

        public Exception? Failure { get; private set; }

        public Seen? Seen { get; private set; }

        public void Play(Barrier meeting, Run[] runs)
        {
            try
            {
                Thread = Environment.CurrentManagedThreadId;
                // The local disposes the host when Play ends, while the property lets the other
                // thread reach it until then.
                using var game = Game = new HeadlessHost(LumericApp.Definition, new()
                {
                    Seed = player.Seed,
                    Clock = new ManualClock { UtcNow = player.Date },
                });
                game.FrameTime = () => player.Frame;
                meeting.SignalAndWait();

                var driver = new GameDriver(game);
                driver.StartLevel(player.Level);
                // Notes the clock as the countdown starts, so that the time left can be worked out
                // later: 3000 seconds with 40 played leaves 2960.
                var counting = (From: game.Clock.UtcNow, Seconds: TimeSpan.FromSeconds(player.Countdown));
                GlobalCountDown.StartCountDown(counting.Seconds);
                Log.Info(player.Mark);
                Wait.OnWorker(() => Log.Info($"{player.Mark}, on a worker")).Forget();
                var halt = driver.MainMode.Play(driver.MainMode.SolutionOf(player.Level));
                // Both games have finished playing before either is inspected, so a static shared
                // between them would by now hold the other's values.
                meeting.SignalAndWait();

                var seen = Look(driver, halt, runs.Single(run => run != this), counting.Seconds - (game.Clock.UtcNow - counting.From));
                // Neither game may restart or be disposed while the other thread is still touching
                // it.
                meeting.SignalAndWait();

                game.Restart();
                // Look leaves the level at 0; it is filled in here, after the restart, so that it
                // comes from the save.
                Seen = seen with { SavedLevel = driver.Get<PlovexLevelDataController>().CurrentLevel };
                meeting.SignalAndWait();
            }
            catch (Exception failure)
            {
                // An exception that left the thread would end the whole test process, so it is
                // kept for the test to assert. Leaving the barrier lets the other run go on
                // instead of waiting for ever.
                Failure = failure;
                meeting.RemoveParticipant();
            }
        }

        private Seen Look(GameDriver driver, Halt halt, Run other, TimeSpan countdownLeft)
        {
            var (game, loop) = (driver.Host, driver.Host.Runtime.Loop);
            // Record.Exception keeps the refusal as a value. Changing the other game's scene and
            // saving its preferences must both be refused, while the same change to the own scene
            // must pass.
            var touchingTheOther = Record.Exception(() => other.Game!.Runtime.Scenes.Active.Root.SetActive(true));
            var savingTheOthers = Record.Exception(() => other.Game!.Runtime.Preferences.SaveSoon());
            var touchingOwn = Record.Exception(() => game.Runtime.Scenes.Active.Root.SetActive(true));
            return new(
                halt,
                Runtime.Current == game.Runtime,
                (Time.FrameCount, Time.Unscaled) == (loop.FrameCount, loop.UnscaledTime),
                Clock.UtcNow == game.Clock.UtcNow.UtcDateTime,
                Rng.Source == game.Random,
                GlobalCountDown.TimeLeft == countdownLeft,
                SceneDirector.CurrentSceneName,
                Camera.Main == game.Resolve<Stage>().Camera,
                ObjectPoolManager.Instance == driver.Get<ObjectPoolManager>(),
                AudioService.Instance == driver.Get<IAudioService>()
                    && GameQueueActionServices.Instance == driver.Get<GameQueueActionServices>(),
                touchingOwn is null && IsTheOthers(touchingTheOther) && IsTheOthers(savingTheOthers),
                string.Join("; ", game.Lines.Select(line => line.Message).Where(line => line.StartsWith("Played by", StringComparison.Ordinal))),
                SavedLevel: 0);

            // The message has to name the other run's thread, which shows that the check was made
            // against the owner of the game that was touched.
            bool IsTheOthers(Exception? refusal) => refusal is WrongThreadException wrong
                && wrong.Message.Contains($"the game runs on thread {other.Thread}", StringComparison.Ordinal);
        }
    }
}
