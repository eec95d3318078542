/*
 * Checks that logged text cannot pass for log entries of its own. Messages go through the static
 * Log and are read back from the HeadlessHost, which must exist before the first call. Plain
 * messages must come out as one line, exceptions as a first line with indented lines below it.
 */
namespace Lumeric.Engine.Tests.Logging;

public sealed class LogTests
{
    [Theory]
    [InlineData("x\n16:00:00.000 Error   forged", @"x\n16:00:00.000 Error   forged")]
    [InlineData("a\r\nb", @"a\r\nb")]
    [InlineData("red \u001b[31mtext", @"red \u001B[31mtext")]
    [InlineData("one\u2028two\u0085three\tfour", @"one\u2028two\u0085three\tfour")]
    [InlineData("plain /home/a b/prefs.json", "plain /home/a b/prefs.json")]
    public void A_message_reaches_the_host_as_one_line_with_its_controls_escaped(string message, string logged)
    {
        using var host = new HeadlessHost();

        Log.Warning(message);

        Assert.Equal(new LogEntry(Severity.Warning, logged), host.Lines[^1]);
    }

    [Fact]
    public void An_exception_keeps_its_trace_readable_below_messages_that_cannot_begin_an_entry()
    {
        using var host = new HeadlessHost();
        var forged = "Could not find '/tmp/a\n16:00:00.000 Error   forged'";

        Log.Exception(Thrown(new InvalidOperationException("Loading failed.\nTwice.", Thrown(new IOException(forged)))));

        var lines = Assert.Single(host.TakeErrors()).Split('\n');
        Assert.Equal(@"System.InvalidOperationException: Loading failed.\nTwice.", lines[0]);
        Assert.Equal(@" ---> System.IO.IOException: Could not find '/tmp/a\n16:00:00.000 Error   forged'", lines[1]);
        // The inner exception and the trace lines begin with a space, so a line at the left margin
        // can only start a new entry.
        Assert.All(lines[1..], line => Assert.StartsWith(" ", line));
        Assert.Contains(lines, line => line.TrimStart().StartsWith($"at {typeof(LogTests).FullName}.{nameof(Thrown)}"));
    }

    /// <summary>
    /// Throws and catches the exception because one that was never thrown has no stack trace to
    /// log.
    /// </summary>
    private static Exception Thrown(Exception exception)
    {
        try
        {
            throw exception;
        }
        catch (Exception caught)
        {
            return caught;
        }
    }
}
