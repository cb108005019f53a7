using SDL;
using Stovetop.Engine.Haptics;
using Stovetop.Engine.Platform;
using static SDL.SDL3;

namespace Stovetop.Desktop.Haptics;

/// <summary>
/// Vibration through the first gamepad. Raylib's own gamepad layer cannot rumble, so SDL is started for
/// gamepads only (no video, no audio) beside the raylib window. Patterns are timed by
/// <see cref="HapticPlayer"/>; the pad is told once per segment. With no pad (or SDL failing to start) every
/// request is accepted and nothing happens; a pad plugged in later is picked up.
/// </summary>
internal sealed unsafe class GamepadHaptics : IHapticsBackend, IDisposable
{
    private const float RescanSeconds = 1f;

    private readonly ILog _log;
    private readonly HapticPlayer _player = new();
    private readonly bool _started;
    private SDL_Gamepad* _pad;
    private float _sinceScan = RescanSeconds;

    public GamepadHaptics(ILog log)
    {
        _log = log;
        try
        {
            // Without a window of its own SDL counts itself in the background; let pad events through anyway.
            SDL_SetHint("SDL_JOYSTICK_ALLOW_BACKGROUND_EVENTS", "1");
            // Ctrl+C belongs to the program (it saves and quits), not to an SDL quit event nobody reads.
            SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
            _started = SDL_Init(SDL_InitFlags.SDL_INIT_GAMEPAD);
            if (!_started) _log.Warn($"gamepad rumble is off: SDL could not start ({SDL_GetError()})");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            _log.Warn($"gamepad rumble is off: SDL is not available ({e.Message})");
        }
    }

    public bool HasGamepad => _pad != null;

    public void PlayPreset(HapticPreset preset)
    {
        _player.Play(HapticPatterns.For(preset));
        Apply();
    }

    public void PlayConstant(float amplitude, float frequency, float duration)
    {
        _player.Play([new HapticSegment(duration, amplitude, frequency)]);
        Apply();
    }

    public void Stop()
    {
        if (_player.Stop()) Apply();
    }

    /// <summary>Once a frame: keeps the pad list fresh and moves the pattern on.</summary>
    public void Update(float realDt)
    {
        if (!_started) return;
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
        _sinceScan += realDt;
        if (_sinceScan >= RescanSeconds)
        {
            _sinceScan = 0;
            Rescan();
        }
        if (_player.Advance(realDt)) Apply();
    }

    private void Rescan()
    {
        if (_pad != null && SDL_GamepadConnected(_pad)) return;
        if (_pad != null)
        {
            SDL_CloseGamepad(_pad);
            _pad = null;
            _log.Info("gamepad disconnected");
        }
        using var pads = SDL_GetGamepads();
        if (pads == null || pads.Count == 0) return;
        _pad = SDL_OpenGamepad(pads[0]);
        if (_pad != null)
        {
            _log.Info($"gamepad connected: {SDL_GetGamepadName(_pad)}");
            Apply();
        }
    }

    private void Apply()
    {
        if (_pad == null) return;
        var (low, high) = Motors(_player.Current.Amplitude, _player.Current.Frequency);
        // Ask for a little longer than the segment; the next segment (or the stop) replaces it in time.
        var ms = _player.IsPlaying ? (uint)Math.Clamp(_player.RemainingInSegment * 1000f + 50f, 1f, 120_000f) : 0u;
        SDL_RumbleGamepad(_pad, low, high, ms);
    }

    /// <summary>
    /// Splits a strength and a feel over the pad's two motors: low feel on the heavy motor, high feel on the
    /// light one, scaled so the stronger motor runs at the asked strength.
    /// </summary>
    internal static (ushort Low, ushort High) Motors(float amplitude, float frequency)
    {
        var a = Math.Clamp(amplitude, 0f, 1f);
        var f = Math.Clamp(frequency, 0f, 1f);
        var low = 1f - f;
        var high = f;
        var peak = MathF.Max(low, high);
        return ((ushort)MathF.Round(a * low / peak * ushort.MaxValue), (ushort)MathF.Round(a * high / peak * ushort.MaxValue));
    }

    public void Dispose()
    {
        if (!_started) return;
        if (_pad != null)
        {
            SDL_RumbleGamepad(_pad, 0, 0, 0);
            SDL_CloseGamepad(_pad);
            _pad = null;
        }
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_Quit();
    }
}
