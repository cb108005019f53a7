namespace Stovetop.Engine.Platform;

/// <summary>
/// Toast messages shown one after another, each for its own time, on the real clock (a toast must
/// not freeze while the game is paused). The program steps it once per frame; the renderer draws
/// <see cref="Current"/>. Thread-safe, since the simulated SDKs raise toasts from their own threads.
/// </summary>
public sealed class ToastQueue
{
    public const float ShortSeconds = 2f;
    public const float LongSeconds = 3.5f;
    public const float FadeSeconds = 0.2f;

    /// <summary>Toasts beyond this many waiting are dropped: a burst must not keep the screen busy for minutes.</summary>
    public const int MaxWaiting = 8;

    private readonly Queue<(string Text, float Duration)> _waiting = new();
    private readonly object _gate = new();
    private string? _text;
    private float _duration, _elapsed;

    /// <summary>The toast showing now, or null.</summary>
    public ActiveToast? Current
    {
        get
        {
            lock (_gate)
            {
                if (_text == null) return null;
                float fade = MathF.Min(FadeSeconds, _duration / 2);
                float alpha = MathF.Min(1f, MathF.Min(_elapsed, _duration - _elapsed) / fade);
                return new ActiveToast(_text, _elapsed, _duration, MathF.Max(0f, alpha));
            }
        }
    }

    /// <summary>Toasts queued behind the current one.</summary>
    public int WaitingCount
    {
        get { lock (_gate) return _waiting.Count; }
    }

    public void Show(string text, bool longToast)
    {
        if (string.IsNullOrEmpty(text)) return;
        float duration = longToast ? LongSeconds : ShortSeconds;
        lock (_gate)
        {
            if (_text == null) Begin(text, duration);
            else if (_waiting.Count < MaxWaiting) _waiting.Enqueue((text, duration));
        }
    }

    /// <summary>Advances by <paramref name="realDt"/> real seconds; time left over at a toast's end goes to the next.</summary>
    public void Step(float realDt)
    {
        if (!(realDt > 0f)) return;
        lock (_gate)
        {
            while (_text != null && realDt > 0f)
            {
                float left = _duration - _elapsed;
                if (realDt < left)
                {
                    _elapsed += realDt;
                    return;
                }
                realDt -= left;
                if (_waiting.TryDequeue(out var next)) Begin(next.Text, next.Duration);
                else _text = null;
            }
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _waiting.Clear();
            _text = null;
        }
    }

    private void Begin(string text, float duration)
    {
        _text = text;
        _duration = duration;
        _elapsed = 0f;
    }
}
