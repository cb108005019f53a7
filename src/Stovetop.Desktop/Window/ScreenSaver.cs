using SDL;
using Stovetop.Engine.Platform;
using static SDL.SDL3;

namespace Stovetop.Desktop.Window;

/// <summary>
/// Keeps the screen saver (and the display's sleep) away while the game asks for it, through SDL's video
/// layer, started for this alone beside the raylib window: on X11 it suspends the screen saver and asks
/// the session not to idle. If SDL cannot start, the screen sleeps as usual and the reason is logged once.
/// </summary>
internal sealed class ScreenSaver : IDisposable
{
    private readonly ILog _log;
    private bool _videoStarted;
    private bool _failed;
    private bool _keptOff;

    public ScreenSaver(ILog log) => _log = log;

    /// <summary>Whether the screen saver is held off now.</summary>
    public bool IsHeldOff => _videoStarted && !SDL_ScreenSaverEnabled();

    /// <summary>Once a frame: holds the screen saver off while <paramref name="keepScreenOn"/>, lets it back otherwise.</summary>
    public void Apply(bool keepScreenOn)
    {
        if (keepScreenOn == _keptOff || _failed) return;
        if (keepScreenOn && !StartVideo()) return;
        var done = keepScreenOn ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (!done) _log.Warn($"the screen saver could not be {(keepScreenOn ? "held off" : "let back")}: {SDL_GetError()}");
        _keptOff = keepScreenOn;
    }

    public void Dispose()
    {
        if (!_videoStarted) return;
        if (_keptOff) SDL_EnableScreenSaver();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        _videoStarted = false;
        _keptOff = false;
    }

    private bool StartVideo()
    {
        if (_videoStarted) return true;
        try
        {
            // Ctrl+C belongs to the program (it saves and quits), not to an SDL quit event nobody reads.
            SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
            _videoStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            if (!_videoStarted) _log.Warn($"the screen may sleep during play: SDL video could not start ({SDL_GetError()})");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            _log.Warn($"the screen may sleep during play: SDL is not available ({e.Message})");
        }
        _failed = !_videoStarted;
        return _videoStarted;
    }
}
