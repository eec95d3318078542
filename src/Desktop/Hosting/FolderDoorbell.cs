using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Lumeric.Desktop.Hosting;

/// <summary>
/// Lets a game that is refused the data folder bring the one that holds it to the front. The holder listens on a local
/// pipe named from the folder's full path; the refused game rings it, and the holder answers at once and then hears of
/// the ring through <see cref="TakeRing"/>, on its own thread.
/// </summary>
public sealed class FolderDoorbell : IDisposable
{
    private const byte Ring = 1;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly CancellationTokenSource ending = new();
    private readonly Task listening;
    private volatile bool hasRung;

    /// <summary>Listens for rings at <paramref name="directory"/>; only the game that holds it may.</summary>
    public FolderDoorbell(string directory)
    {
        var name = PipeName(directory);
        listening = Task.Run(() => Listen(name, ending.Token));
    }

    /// <summary>Whether someone has rung since the last call.</summary>
    public bool TakeRing()
    {
        if (!hasRung) return false;
        hasRung = false;
        return true;
    }

    /// <summary>Rings at the game that holds <paramref name="directory"/>.</summary>
    /// <returns>Whether it answered, and so will come to the front.</returns>
    public static bool RingAt(string directory)
    {
        try
        {
            using var waiting = new CancellationTokenSource(Patience);
            using var pipe = new NamedPipeClientStream(".", PipeName(directory), PipeDirection.InOut, PipeOptions.Asynchronous);
            pipe.ConnectAsync(waiting.Token).GetAwaiter().GetResult();
            pipe.WriteByte(Ring);
            pipe.Flush();
            var answer = new byte[1];
            return pipe.ReadAsync(answer, waiting.Token).AsTask().GetAwaiter().GetResult() == 1 && answer[0] == Ring;
        }
        catch (Exception fault) when (fault is IOException or OperationCanceledException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        ending.Cancel();
        listening.Wait();
        ending.Dispose();
    }

    /// <summary>Short enough for the socket paths of every system, and the same for every spelling of the path.</summary>
    private static string PipeName(string directory)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        if (OperatingSystem.IsWindows()) full = full.ToUpperInvariant();
        return $"{Engine.Hosting.Product.Name}-{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(full)))[..24]}";
    }

    private async Task Listen(string name, CancellationToken ended)
    {
        while (!ended.IsCancellationRequested)
        {
            NamedPipeServerStream pipe;
            try
            {
                pipe = new(name, PipeDirection.InOut, 1, PipeTransmissionMode.Byte,
                    PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A second start on this data folder cannot bring this window to the front: {fault.Message}");
                return;
            }

            await using (pipe)
            {
                try
                {
                    await pipe.WaitForConnectionAsync(ended);
                    var ring = new byte[1];
                    if (await pipe.ReadAsync(ring, ended) != 1 || ring[0] != Ring) continue;

                    hasRung = true;
                    await pipe.WriteAsync(ring, ended);
                    await pipe.FlushAsync(ended);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                catch (IOException)
                {
                    // A ringer that hung up early is no reason to stop listening.
                }
            }
        }
    }
}
