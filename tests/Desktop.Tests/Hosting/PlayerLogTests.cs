/*
 * Writes entries through a PlayerLog and checks both places they can end up: the log file in a
 * temporary folder and a StringWriter that plays the terminal. A log starts a new file at its
 * first write and keeps the last run's lines in a second file. Failure is made by putting a folder
 * where the log file belongs.
 */
using Lumeric.Desktop.Hosting;

namespace Lumeric.Desktop.Tests.Hosting;

public sealed class PlayerLogTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("lumeric-");
    /// <summary>
    /// The fixed line break keeps the expected terminal text the same on every system.
    /// </summary>
    private readonly StringWriter terminal = new() { NewLine = "\n" };

    private string LogFile => Path.Combine(folder.FullName, "player.log");

    private string PreviousLogFile => Path.Combine(folder.FullName, "player-prev.log");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Lines_replace_the_last_runs_as_they_are_written_and_only_errors_reach_the_terminal()
    {
        File.WriteAllText(LogFile, "last run\n");
        using var log = new PlayerLog(LogFile, terminal);
        // Opening the log must not touch the file yet; the last run's lines go when the first line
        // is written.
        Assert.Equal(["last run"], ReadLines());

        log.Write(new(Severity.Warning, "careful"));
        log.Write(new(Severity.Error, "broken"));

        Assert.Collection(ReadLines(), line => Assert.EndsWith("careful", line), line => Assert.EndsWith("broken", line));
        Assert.Equal("broken\n", terminal.ToString());
    }

    [Fact]
    public void The_last_runs_lines_are_kept_beside_once_this_run_writes()
    {
        File.WriteAllText(LogFile, "killed run\n");
        File.WriteAllText(PreviousLogFile, "older run\n");

        using (var log = new PlayerLog(LogFile, terminal)) log.Write(new(Severity.Info, "started again"));

        // The older run's text is gone, as the previous file holds one run and not a growing
        // history.
        Assert.Equal("killed run\n", File.ReadAllText(PreviousLogFile));
        Assert.EndsWith("started again", Assert.Single(ReadLines()));
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_reported_once_and_stops_nothing()
    {
        // A folder of the same name makes opening the file fail, whatever rights the test runs
        // with.
        Directory.CreateDirectory(LogFile);
        using var log = new PlayerLog(LogFile, terminal);

        log.Write(new(Severity.Info, "first"));
        log.Write(new(Severity.Info, "second"));

        Assert.StartsWith("The log cannot be written", Assert.Single(terminal.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_log_that_could_not_be_written_goes_on_once_it_can()
    {
        Directory.CreateDirectory(LogFile);
        using var log = new PlayerLog(LogFile, terminal);

        log.Write(new(Severity.Info, "lost"));
        log.Write(new(Severity.Info, "lost too"));
        // Clears the way, so the next write must try the file again and not remember the failure.
        // The two lost lines are not written later.
        Directory.Delete(LogFile);
        log.Write(new(Severity.Info, "again"));

        Assert.EndsWith("again", Assert.Single(ReadLines()));
        Assert.StartsWith("The log cannot be written", Assert.Single(terminal.ToString().TrimEnd().Split('\n')));
    }

    private string[] ReadLines()
    {
        // Sharing for reading and writing lets the tests read the file even while a log has it
        // open for writing.
        using var reader = new StreamReader(new FileStream(LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().TrimEnd().ReplaceLineEndings("\n").Split('\n');
    }
}
