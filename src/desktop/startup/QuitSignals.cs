/*
 * Registers handlers that ask the world to quit, so that the game loop ends after a frame;
 * disposing removes them.
 */
using System.Runtime.InteropServices;

namespace Quenbury.Desktop.Startup;

/// <summary>Turns Ctrl+C, a termination request and a closed terminal into an orderly quit.</summary>
internal sealed class QuitSignals(World world) : IDisposable
{
    private readonly PosixSignalRegistration[] registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(
                signal,
                context =>
                {
                    // Without this the system's default action would end the process at once.
                    context.Cancel = true;
                    // Handlers run on another thread, so the flag is set through the main thread's
                    // queue.
                    world.MainThread.Post(() => world.QuitRequested = true);
                }
            )
        ),
    ];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
