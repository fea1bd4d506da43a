using System.Runtime.InteropServices;
using Slots.Engine.Logging;

namespace Slots.Engine.Hosting;

/// <summary>
/// Turns the signals that end a desktop program (SIGTERM from <c>kill</c> or the session manager,
/// SIGINT from Ctrl+C, SIGHUP at logout) into a quit request, so the game saves and closes on its
/// own path. A second signal while that quit is under way ends the process the usual way.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private readonly Action quit;
    private int received;

    private QuitSignals(Action quit)
    {
        this.quit = quit;
        registrations = [.. Handled.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    /// <summary>Calls <paramref name="quit"/> (from a signal thread) when one of the signals arrives.</summary>
    public static QuitSignals Register(Action quit) => new(quit);

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref received, 1) != 0)
        {
            return;
        }

        context.Cancel = true;
        Log.Info($"{context.Signal} received: saving and quitting.");
        quit();
    }
}
