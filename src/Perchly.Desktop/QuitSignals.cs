using System.Runtime.InteropServices;
using SDL;

namespace Perchly.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into the same orderly quit as closing the window.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    int received;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, OnSignal));

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    unsafe void OnSignal(PosixSignalContext context)
    {
        // Ctrl+C may be repeated to end a game that hangs. Launchers forward it too, so twice can still be one key press.
        context.Cancel = Interlocked.Increment(ref received) <= 2;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }
}
