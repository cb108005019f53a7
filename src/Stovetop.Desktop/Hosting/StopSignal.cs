using System.Runtime.InteropServices;

namespace Stovetop.Desktop.Hosting;

/// <summary>
/// Ctrl+C in the terminal, a terminal hung up, a logout or shutdown (SIGTERM), or the window system
/// failing under us: finish the frame, save, and leave, instead of dying mid-save. A second Ctrl+C,
/// SIGTERM or SIGHUP ends the program at once, as the system would.
/// </summary>
internal sealed class StopSignal : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private string? _reason;

    public StopSignal()
    {
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
            _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
    }

    public bool Requested => Reason != null;

    /// <summary>Why the program is stopping, for the log; null while nothing asked.</summary>
    public string? Reason => Volatile.Read(ref _reason);

    public void Request(string reason) => Interlocked.CompareExchange(ref _reason, reason, null);

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (Requested) return; // not cancelled: the system's own handling ends the program
        Request(context.Signal.ToString());
        context.Cancel = true;
    }
}
