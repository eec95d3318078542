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
        host.Restart(quitFirst: false);

        var store = host.Runtime.Preferences;
        Assert.Equal(("\"é\"", 7, false), (store.GetString("quit"), store.GetInt("pause"), store.HasKey("kill")));
        Assert.Equal(-1, store.GetInt("quit", fallback: -1));
    }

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
        host.Restart(quitFirst: false);

        Assert.Equal(1, host.Runtime.Preferences.GetInt("level"));
        Assert.Equal(damaged, File.ReadAllText(PathOf(host) + ".unreadable-1"));
    }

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

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_made_up_for()
    {
        using var host = new HeadlessHost();
        Save(host, level: 1);
        var old = File.ReadAllText(PathOf(host));
        var obstacle = Directory.CreateDirectory(PathOf(host) + ".tmp");

        Save(host, level: 2);
        Assert.Single(host.TakeErrors());
        Assert.Equal(old, File.ReadAllText(PathOf(host)));

        obstacle.Delete();
        host.Restart();
        Assert.Equal(2, host.Runtime.Preferences.GetInt("level"));
    }

    [Fact]
    public void A_write_that_was_cut_short_costs_nothing()
    {
        using var host = new HeadlessHost();
        Save(host, level: 1);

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
            SaveAtFrameEnd(host, level: 1);
            Assert.True(inFlight.Wait(TimeSpan.FromMinutes(1)));
            foreach (var level in (int[])[2, 3, 4]) SaveAtFrameEnd(host, level);
        }
        finally
        {
            release.Set();
        }

        host.Runtime.Preferences.Save();
        host.Restart(quitFirst: false);
        Assert.Equal(4, host.Runtime.Preferences.GetInt("level"));
    }

    [Fact]
    public void A_folder_in_use_is_refused()
    {
        using var host = new HeadlessHost();

        Assert.Throws<StartupException>(() => new Engine.Preferences.PreferenceStore(host.DataDirectory));
    }

    private static string PathOf(HeadlessHost host) => Path.Combine(host.DataDirectory, "prefs.json");

    private static void SaveAtFrameEnd(HeadlessHost host, int level)
    {
        host.Runtime.Preferences.SetInt("level", level);
        host.Runtime.Preferences.SaveSoon();
        host.Step();
    }

    private static void Save(HeadlessHost host, int level)
    {
        host.Runtime.Preferences.SetInt("level", level);
        host.Runtime.Preferences.Save();
    }
}
