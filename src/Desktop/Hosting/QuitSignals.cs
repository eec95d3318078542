using System.Runtime.InteropServices;

namespace Lumeric.Desktop.Hosting;

/// <summary>Turns the signals that would kill the process into a wish to quit, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasArrived;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool HasArrived => hasArrived;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void Receive(PosixSignalContext signal)
    {
        // A second Ctrl+C is left to end a game that no longer listens.
        signal.Cancel = !(hasArrived && signal.Signal == PosixSignal.SIGINT);
        hasArrived = true;
    }
}
