using System.Runtime.InteropServices;

namespace Hexroad.Desktop;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP end the game as closing its window does: the first is held for the
/// frame loop, which closes with the save of a close and exit code 0; a second one is left to the
/// system, which ends the process at once.
/// </summary>
sealed class StopSignals : IDisposable
{
    static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly List<PosixSignalRegistration> registrations = new();
    int received;

    /// <summary>The first signal received, or null.</summary>
    public PosixSignal? Received => Volatile.Read(ref received) is var s and not 0 ? (PosixSignal)s : null;

    public StopSignals()
    {
        foreach (var signal in Handled)
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system has every one of these signals.
            }
        }
    }

    // Runs on a thread of the runtime's, not the frame loop's.
    void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.CompareExchange(ref received, (int)context.Signal, 0) == 0)
            context.Cancel = true;
    }

    public void Dispose()
    {
        foreach (var r in registrations)
            r.Dispose();
        registrations.Clear();
    }
}
