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
    private const byte Leave = 0;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly string name;
    private readonly Thread listener;
    private volatile bool hasRung;
    private volatile bool isEnded;

    /// <summary>Listens for rings at <paramref name="directory"/>; only the game that holds it may.</summary>
    public FolderDoorbell(string directory)
    {
        name = PipeName(directory);

        // A thread of its own, since a ring must be answered while the workers are all busy, as they are at the start.
        listener = new Thread(Listen) { IsBackground = true, Name = "Doorbell" };
        listener.Start();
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
    public static bool RingAt(string directory) => Press(PipeName(directory), Ring);

    public void Dispose()
    {
        isEnded = true;

        // The listener waits for a caller, so one that only says goodbye lets it go.
        if (listener.IsAlive) Press(name, Leave);
        listener.Join(Patience);
    }

    /// <summary>Sends a message and waits for it to come back, as the listener answers each at once.</summary>
    private static bool Press(string name, byte message)
    {
        // A game that has stopped still takes the connection and never answers, so the caller is given up after a while.
        var isAnswered = false;
        var caller = new Thread(() =>
        {
            try
            {
                using var pipe = new NamedPipeClientStream(".", name, PipeDirection.InOut);
                pipe.Connect(Patience);
                pipe.WriteByte(message);
                pipe.Flush();
                isAnswered = pipe.ReadByte() == message;
            }
            catch (Exception fault) when (fault is IOException or TimeoutException or UnauthorizedAccessException)
            {
                // Nobody listens there, or not any more.
            }
        })
        { IsBackground = true, Name = "Doorbell ring" };
        caller.Start();
        return caller.Join(2 * Patience) && isAnswered;
    }

    /// <summary>Short enough for the socket paths of every system, and the same for every spelling of the path.</summary>
    private static string PipeName(string directory)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));
        if (OperatingSystem.IsWindows()) full = full.ToUpperInvariant();
        return $"{Engine.Hosting.Product.Name}-{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(full)))[..24]}";
    }

    private void Listen()
    {
        while (!isEnded)
        {
            NamedPipeServerStream pipe;
            try
            {
                pipe = new(name, PipeDirection.InOut, 1, PipeTransmissionMode.Byte, PipeOptions.CurrentUserOnly);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A second start on this data folder cannot bring this window to the front: {fault.Message}");
                return;
            }

            using (pipe)
            {
                try
                {
                    pipe.WaitForConnection();
                    var message = pipe.ReadByte();
                    if (message < 0) continue;

                    if (message == Ring && !isEnded) hasRung = true;
                    pipe.WriteByte((byte)message);
                    pipe.Flush();
                }
                catch (IOException)
                {
                    // A ringer that hung up early is no reason to stop listening.
                }
            }
        }
    }
}
