/*
 * Sends one line of each kind through the log service and compares what arrives at the host's
 * console, in order.
 */
using Lumeric.Foundation.Logging;

namespace Lumeric.Foundation.Tests.Logging;

public sealed class LogServiceTests
{
    [Fact]
    public void Each_kind_of_line_reaches_the_console_in_its_own_form()
    {
        using var host = new HeadlessHost();
        var log = new LogService();

        // This level writes nothing through Log: the first line that the console holds is the next
        // one.
        log.Log("unheard", LogLevel.EXCEPTION);
        log.LogWithColor("plain");
        // Channels are cut, not rounded: 0.5 × 255 is 127.5 and becomes 7F.
        log.LogWithColor("orange", new Color(1, 0.5f, 0));
        log.Warning("careful");
        log.Exception(new IOException("cause"), "context");

        Assert.Equal(
            [
                new(Severity.Info, "<color=#FFFFFF>plain</color>"),
                new(Severity.Info, "<color=#FF7F00>orange</color>"),
                new(Severity.Warning, "careful"),
            ],
            host.Lines.Take(3));
        // One call makes two errors, the context first and then the exception.
        Assert.Equal(["context", "System.IO.IOException: cause"], host.TakeErrors());
        Assert.Throws<ArgumentOutOfRangeException>("logLevel", () => log.Log("", 0));
    }
}
