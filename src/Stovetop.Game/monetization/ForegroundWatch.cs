using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;

namespace Stovetop.Game.Monetization;

/// <summary>
/// The desktop's "the game came back to the foreground": the window regains focus after it had
/// been minimised. A plain focus change (the player clicked into a browser beside the game, the
/// privacy page opened) is not a return: on a phone the game would still be on screen. Minimised
/// is seen as the game clock standing still while the window has no focus and no full-screen ad
/// holds it.
/// </summary>
public sealed class ForegroundWatch : IDisposable
{
    private readonly IAppServices _app;
    private readonly GameClock _clock;
    private readonly Func<bool> _adHoldsClock;
    private bool _wasInBackground;

    public ForegroundWatch(IAppServices app, GameClock clock, Func<bool> adHoldsClock)
    {
        _app = app;
        _clock = clock;
        _adHoldsClock = adHoldsClock;
        _app.FocusChanged += OnFocusChanged;
    }

    /// <summary>Raised on the main thread, from the focus notification of the frame that restores the window.</summary>
    public event Action? ReturnedToForeground;

    /// <summary>Called once per frame: notes whether the window is in the background now.</summary>
    public void Observe()
    {
        if (!_app.HasFocus && _clock.Paused && !_adHoldsClock()) _wasInBackground = true;
    }

    public void Dispose() => _app.FocusChanged -= OnFocusChanged;

    private void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            Observe();
            return;
        }
        if (!_wasInBackground) return;
        _wasInBackground = false;
        ReturnedToForeground?.Invoke();
    }
}
