/*
 * Checks that saved preferences survive quits, kills, damaged files and failing writes. The tests
 * save through a HeadlessHost's store, tamper with prefs.json or the files beside it, and restart
 * the host to read again. A save writes to a .tmp file and keeps the previous state as .bak, so
 * two saves are needed before there is a good copy to fall back on. Writes may run on a worker,
 * whose results arrive through the Written event.
 */
using System.Collections.Concurrent;
using Lumeric.Engine.Preferences;

namespace Lumeric.Engine.Tests.Preferences;

public sealed class PreferenceStoreTests
{
    [Fact]
    public void Values_reach_the_disk_on_pause_and_quit_but_not_on_a_kill()
    {
        using var host = new HeadlessHost();
        host.Runtime.Preferences.SetString("quit", "\"é\"");
        host.Restart();
        host.Runtime.Preferences.SetInt("pause", 7);
        host.Runtime.SetPaused(true);
        host.Runtime.Preferences.SetInt("kill", 1);
        // A restart without a quit stands for a kill, so whatever was not yet saved must be
        // missing afterwards.
        host.Restart(quitFirst: false);

        var store = host.Runtime.Preferences;
        Assert.Equal(("\"é\"", 7, false), (store.GetString("quit"), store.GetInt("pause"), store.HasKey("kill")));
        // A key that holds a string gives the fallback when read as a number.
        Assert.Equal(-1, store.GetInt("quit", fallback: -1));
    }

    /// <summary>
    /// Besides empty and cut off text, "[1]" is valid JSON but not an object with keys, and must
    /// count as unreadable too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 3")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    public void An_unreadable_file_is_kept_and_the_last_good_copy_used(string damaged)
    {
        using var host = new HeadlessHost();
        Save(host, level: 1);
        Save(host, level: 2);

        host.Restart(whileStopped: () => File.WriteAllText(PathOf(host), damaged));
        Assert.Single(host.TakeErrors());
        // A second start without a save in between shows that the recovery itself left a usable
        // state on disk.
        host.Restart(quitFirst: false);

        Assert.Equal(1, host.Runtime.Preferences.GetInt("level"));
        Assert.Equal(damaged, File.ReadAllText(PathOf(host) + ".unreadable-1"));
    }

    /// <summary>
    /// One save has no predecessor, so there is no .bak unless the test writes a damaged one. The
    /// quit before the damage must not create one either, or the level would come back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unreadable_file_with_no_good_copy_starts_afresh_and_says_so(bool isCopyDamaged)
    {
        using var host = new HeadlessHost();
        Save(host, level: 1);

        host.Restart(whileStopped: () =>
        {
            File.WriteAllText(PathOf(host), "{");
            if (isCopyDamaged) File.WriteAllText(PathOf(host) + ".bak", "[");
        });

        Assert.EndsWith("the game has started afresh.", Assert.Single(host.TakeErrors()));
        Assert.False(host.Runtime.Preferences.HasKey("level"));
    }

    [Theory]
    [InlineData("a folder", "is a folder, not a file. It is kept as {0}.unreadable-1, and the last good copy is used.")]
    [InlineData("missing", "is missing, and the last good copy is used.")]
    public void A_file_that_is_not_there_to_read_gives_way_to_the_last_good_copy_which_the_next_save_keeps(
        string ruin, string error)
    {
        using var host = new HeadlessHost();
        Save(host, level: 1);
        Save(host, level: 2);
        var file = PathOf(host);

        host.Restart(quitFirst: false, () =>
        {
            // The file has to go first, because a folder cannot be created where a file of that
            // name stands.
            File.Delete(file);
            if (ruin == "a folder") File.WriteAllText(Directory.CreateDirectory(file).FullName + "/inside", "kept");
        });

        Assert.Equal($"{file} {string.Format(error, file)}", Assert.Single(host.TakeErrors()));
        Assert.Equal(1, host.Runtime.Preferences.GetInt("level"));
        host.Runtime.Preferences.SetInt("coins", 5);
        host.Runtime.Preferences.Save();
        host.Restart(quitFirst: false);
        Assert.Equal((1, 5), (host.Runtime.Preferences.GetInt("level"), host.Runtime.Preferences.GetInt("coins")));
        if (ruin == "a folder") Assert.Equal("kept", File.ReadAllText($"{file}.unreadable-1/inside"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_damaged_last_good_copy_is_kept_before_a_save_replaces_it(bool isFileDamaged)
    {
        using var host = new HeadlessHost();
        Save(host, level: 1);
        Save(host, level: 2);

        host.Restart(quitFirst: false, () =>
        {
            File.WriteAllText(PathOf(host) + ".bak", "[damaged");
            if (isFileDamaged) File.WriteAllText(PathOf(host), "{");
        });
        // A damaged copy beside a good file is no error at start, since it is not needed. With
        // both damaged there is one error for the two.
        Assert.Equal(isFileDamaged ? 1 : 0, host.TakeErrors().Count);
        Save(host, level: 3);
        // The second save has level 3 as its predecessor in both cases, so by then .bak must be
        // replaced and the damaged copy must have been moved aside.
        Save(host, level: 4);

        Assert.Equal("[damaged", File.ReadAllText(PathOf(host) + ".bak.unreadable-1"));
        Assert.Equal(isFileDamaged, File.Exists(PathOf(host) + ".unreadable-1"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_made_up_for()
    {
        using var host = new HeadlessHost();
        Save(host, level: 1);
        var old = File.ReadAllText(PathOf(host));
        // A folder in place of the .tmp file makes the write fail before prefs.json is touched.
        var obstacle = Directory.CreateDirectory(PathOf(host) + ".tmp");

        Save(host, level: 2);
        Assert.Single(host.TakeErrors());
        Assert.Equal(old, File.ReadAllText(PathOf(host)));

        obstacle.Delete();
        // The quit within the restart writes the value that the failed save left pending.
        host.Restart();
        Assert.Equal(2, host.Runtime.Preferences.GetInt("level"));
    }

    [Fact]
    public void A_failing_write_is_named_and_tried_again_until_it_works_with_one_error_and_one_line_for_it()
    {
        using var host = new HeadlessHost();
        var store = host.Runtime.Preferences;
        // Collects the attempts for the test's thread to wait on, since Written can be raised by
        // the worker.
        using var attempts = new BlockingCollection<SaveAttempt>();
        store.Written += attempts.Add;
        var obstacle = Directory.CreateDirectory(PathOf(host) + ".tmp");

        store.SetInt("level", 2);
        store.SaveSoon();
        host.Step();
        Assert.False(Next(attempts).Succeeded);
        // The message is taken from the failure itself, so only the fault and the folder are
        // really compared.
        Assert.Equal(new SaveFailure(SaveFault.PathTaken, host.DataDirectory, store.Failure!.Message), store.Failure);

        // Nothing asks for a save from here on: the retries alone get the value through once the way is clear.
        host.Advance(PreferenceStore.RetrySeconds * 3);
        // Drops the failures so far. One that was still under way can arrive later, so the loop
        // after the obstacle is gone also skips failures until a write succeeds.
        while (attempts.TryTake(out _)) { }
        obstacle.Delete();
        host.Advance(PreferenceStore.RetrySeconds);
        while (!Next(attempts).Succeeded) { }

        Assert.Null(store.Failure);
        Assert.Contains("\"level\": 2", File.ReadAllText(PathOf(host)));
        Assert.StartsWith("Could not save", Assert.Single(host.TakeErrors()));
        Assert.Single(host.Lines, line => line.Message.StartsWith("Progress is saved again"));
    }

    [Theory]
    [InlineData(SaveFault.PathTaken, "Something else stands where prefs.json goes.")]
    [InlineData(SaveFault.FolderGone, "The folder is gone.")]
    public void A_failed_write_is_named_by_what_stands_in_its_way(SaveFault fault, string reason)
    {
        using var host = new HeadlessHost();
        if (fault == SaveFault.PathTaken) Directory.CreateDirectory(PathOf(host) + ".tmp");
        else Directory.Delete(host.DataDirectory, recursive: true);

        Save(host, level: 1);

        Assert.Equal((fault, reason), (host.Runtime.Preferences.Failure?.Fault, host.Runtime.Preferences.Failure?.Reason));
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void A_quit_whose_save_fails_says_that_progress_is_lost()
    {
        using var host = new HeadlessHost();
        Save(host, level: 1);
        Directory.CreateDirectory(PathOf(host) + ".tmp");
        host.Runtime.Preferences.SetInt("level", 2);

        Assert.False(host.Runtime.Quit());
        var lost = $"Progress since the last save is lost. It could not be saved in {host.DataDirectory}.";
        // Both errors are due in this order: the failed write, then the loss that follows from it
        // at the quit.
        Assert.Collection(
            host.TakeErrors(),
            error => Assert.StartsWith("Could not save", error),
            error => Assert.StartsWith(lost, error));
    }

    [Fact]
    public void A_write_that_was_cut_short_costs_nothing()
    {
        using var host = new HeadlessHost();
        Save(host, level: 1);

        // Longer than the text that level 3 needs, so a write that reused the leftover without
        // emptying it would leave a tail behind and spoil the file.
        var half = "{\"level\": 2, \"padding\": \"longer than the next";
        host.Restart(quitFirst: false, () => File.WriteAllText(PathOf(host) + ".tmp", half));
        Assert.Equal(1, host.Runtime.Preferences.GetInt("level"));

        Save(host, level: 3);
        host.Restart();
        Assert.Equal(3, host.Runtime.Preferences.GetInt("level"));
    }

    [Fact]
    public void The_newest_of_the_states_queued_behind_a_write_reaches_the_disk()
    {
        using var host = new HeadlessHost();
        using var inFlight = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // Holds the worker on its first write, so that the later states all queue up behind it.
        host.Runtime.Preferences.Written += _ =>
        {
            inFlight.Set();
            release.Wait();
        };
        try
        {
            // The handler blocks the worker after level 1, and the wait below makes sure that it
            // is held before 2, 3 and 4 are asked for.
            SaveAtFrameEnd(host, level: 1);
            Assert.True(inFlight.Wait(TimeSpan.FromMinutes(1)));
            foreach (var level in (int[])[2, 3, 4]) SaveAtFrameEnd(host, level);
        }
        finally
        {
            // Released even when an assertion fails, or the worker would stay blocked while the
            // host is disposed. The event stays set, so later writes pass straight through.
            release.Set();
        }

        // Save has written by the time it returns, so the kill that follows cannot cost level 4,
        // nor may an older queued state land after it.
        host.Runtime.Preferences.Save();
        host.Restart(quitFirst: false);
        Assert.Equal(4, host.Runtime.Preferences.GetInt("level"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_in_use_is_refused_whatever_becomes_of_its_files(bool isEmptied)
    {
        using var host = new HeadlessHost();
        Save(host, level: 1);
        foreach (var file in isEmptied ? Directory.GetFiles(host.DataDirectory) : [])
        {
            try
            {
                File.Delete(file);
            }
            catch (IOException)
            {
                // Where the lock is an open file, the system refuses its deletion, which holds the folder as well.
            }
        }

        // A second store on the same folder must be refused as long as the first lives, even if
        // the files in the folder were deleted under it.
        Assert.Throws<DataFolderInUseException>(
            () => new Engine.Preferences.PreferenceStore(host.DataDirectory, host.Runtime));
    }

    /// <summary>
    /// Waits for the next write to end and gives up after a minute, so that a write that never
    /// comes fails the test instead of hanging it.
    /// </summary>
    private static SaveAttempt Next(BlockingCollection<SaveAttempt> attempts) =>
        attempts.TryTake(out var attempt, TimeSpan.FromMinutes(1)) ? attempt : throw new TimeoutException("No write ended.");

    private static string PathOf(HeadlessHost host) => Path.Combine(host.DataDirectory, "prefs.json");

    /// <summary>
    /// SaveSoon only asks for a save, and the step runs the frame that hands the state over. The
    /// write may still be under way on return.
    /// </summary>
    private static void SaveAtFrameEnd(HeadlessHost host, int level)
    {
        host.Runtime.Preferences.SetInt("level", level);
        host.Runtime.Preferences.SaveSoon();
        host.Step();
    }

    /// <summary>
    /// Writes at once, so callers can read the files or kill the host straight after. A successful
    /// second call turns the state of the first into the .bak copy.
    /// </summary>
    private static void Save(HeadlessHost host, int level)
    {
        host.Runtime.Preferences.SetInt("level", level);
        host.Runtime.Preferences.Save();
    }
}
