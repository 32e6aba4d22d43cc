using System.Runtime.InteropServices;

namespace Perchly.Desktop;

/// <summary>Catches Ctrl+C, SIGTERM and a closed terminal, so that they end the game as closing its window does.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    int count;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool Received => Volatile.Read(ref count) > 0;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    // The third one ends a game that hangs. Two can still be one key press, because launchers forward theirs.
    void OnSignal(PosixSignalContext context) => context.Cancel = Interlocked.Increment(ref count) < 3;
}
