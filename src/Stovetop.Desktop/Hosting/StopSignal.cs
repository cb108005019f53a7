namespace Stovetop.Desktop.Hosting;

/// <summary>Ctrl+C in the terminal: finish the frame, save, and leave, instead of dying mid-save.</summary>
internal sealed class StopSignal
{
    private volatile bool _requested;

    public bool Requested => _requested;

    public void OnCancelKey(object? sender, ConsoleCancelEventArgs e)
    {
        if (_requested) return; // a second Ctrl+C ends the program at once
        _requested = true;
        e.Cancel = true;
    }
}
