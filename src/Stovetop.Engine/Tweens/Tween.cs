using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tweens;

/// <summary>
/// A running animation of one value, and the handle the game configures it through. Tweens are made by a
/// <see cref="TweenRunner"/> (usually through the transform shortcuts such as <c>transform.MoveTo</c>) and
/// configured by chaining before their first update: <c>t.ScaleTo(1.2f, 0.3f).SetEase(Ease.OutBack).OnComplete(...)</c>.
/// <para><b>Timing.</b> A tween waits out its delay, then starts: it reads its start value (so a tween made
/// early picks up whatever the value is by then), raises <see cref="OnStart"/> and plays. Time left over
/// from the frame that ends the delay is played at once. One cycle lasts <see cref="Duration"/>; with
/// <see cref="SetLoops"/> it plays that many whole cycles (−1 for ever).</para>
/// <para><b>Callback order within one update:</b> start → values applied → update → step complete (once
/// per cycle finished in the frame) → complete. A tween killed by one of its own callbacks raises nothing
/// further. A tween made inside a callback first updates on the next frame.</para>
/// <para><b>Owner.</b> A tween owned by an object that has been destroyed dies quietly: no value is written
/// and no callback runs, not even <see cref="OnComplete"/>. Deactivating the owner does not pause it.</para>
/// </summary>
public abstract class Tween
{
    private enum Phase : byte { Playing, Completed, Killed }

    private Phase _phase;
    private bool _started, _paused, _inCallbacks, _realTime;
    private double _delayLeft, _position;
    private long _cycle;
    private int _loops = 1;
    private LoopType _loopType;
    private Ease _ease = Ease.OutQuad;
    private Action? _onStart, _onUpdate, _onStepComplete, _onComplete;
    private Func<bool>? _ownerAlive;
    // The owner as the pass checks it every frame: plain field reads, no type tests. A transform owner is
    // checked on the transform itself (which its tweens write anyway) rather than on its object.
    private Transform? _ownerTransform;
    private GameObject? _ownerObject;
    private Component? _ownerComponent;

    protected Tween(float duration)
    {
        Duration = duration > 0f ? duration : 0f; // negative or NaN durations finish on their first update
    }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; }

    /// <summary>Seconds of delay before the tween starts.</summary>
    public float DelayTime { get; private set; }

    /// <summary>Seconds played since the start, across cycles (0 during the delay).</summary>
    public float Elapsed => (float)(_cycle * (double)Duration + _position);

    /// <summary>Cycles completed so far.</summary>
    public long CompletedLoops => _phase == Phase.Completed && _loops > 0 ? _loops : _cycle;

    public int Loops => _loops;

    public LoopType LoopType => _loopType;

    public Ease EaseType => _ease;

    /// <summary>True when the tween runs on the unscaled clock (it keeps going at time scale 0).</summary>
    public bool IsRealTime => _realTime;

    public bool IsRelative { get; private set; }

    /// <summary>The object whose properties move (a transform, a sprite), for <see cref="TweenRunner.KillTweensOf"/>.</summary>
    public object? Target { get; private set; }

    /// <summary>The object whose destruction kills this tween quietly.</summary>
    public object? Owner { get; private set; }

    /// <summary>The game object behind <see cref="Owner"/> (itself, or the object of a component or transform).</summary>
    public GameObject? OwnerObject => _ownerObject;

    /// <summary>False once the tween has completed, was killed or lost its owner; it will never run again.</summary>
    public bool IsActive => _phase == Phase.Playing && OwnerAlive();

    /// <summary>Active and not paused (also true while the delay runs).</summary>
    public bool IsPlaying => !_paused && IsActive;

    /// <summary>Not yet completed or killed (the owner is checked at the tween's next update).</summary>
    internal bool IsPending => _phase == Phase.Playing;

    /// <summary>True when the tween reached its end (by playing or by <c>Kill(complete: true)</c>).</summary>
    public bool IsComplete => _phase == Phase.Completed;

    /// <summary>True once the delay is over and the start value was read.</summary>
    public bool IsStarted => _started;

    internal TweenRunner? Runner { get; set; }

    // ---- configuration (chainable) ----

    /// <summary>Waits <paramref name="seconds"/> before starting. Same as <see cref="SetDelay"/>.</summary>
    public Tween Delay(float seconds) => SetDelay(seconds);

    public Tween SetDelay(float seconds)
    {
        if (_started) return this;
        DelayTime = seconds > 0f ? seconds : 0f;
        _delayLeft = DelayTime;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> whole cycles (−1: for ever; 0 counts as 1).</summary>
    public Tween SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        _loops = loops < 0 ? -1 : Math.Max(loops, 1);
        _loopType = loopType;
        return this;
    }

    /// <summary>Runs on the unscaled clock when <paramref name="realTime"/> is true.</summary>
    public Tween SetUpdate(bool realTime)
    {
        _realTime = realTime;
        return this;
    }

    /// <summary>Treats the end value as an offset from the start value (value tweens only).</summary>
    public Tween SetRelative(bool relative = true)
    {
        if (!_started) IsRelative = relative;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>
    /// Ties the tween's life to <paramref name="owner"/>: a game object, or a component or transform (whose
    /// object counts). Those die with their destruction; for anything else pass <paramref name="isAlive"/>.
    /// </summary>
    public Tween SetOwner(object? owner, Func<bool>? isAlive = null)
    {
        Owner = owner;
        _ownerTransform = owner as Transform;
        _ownerComponent = owner as Component;
        _ownerObject = owner switch
        {
            GameObject g => g,
            Component c => c.GameObject,
            Transform t => t.GameObject,
            _ => null,
        };
        _ownerAlive = isAlive;
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        _onStart = callback;
        return this;
    }

    /// <summary>Runs after the values were applied, every update.</summary>
    public Tween OnUpdate(Action? callback)
    {
        _onUpdate = callback;
        return this;
    }

    /// <summary>Runs at the end of every cycle, the last one included.</summary>
    public Tween OnStepComplete(Action? callback)
    {
        _onStepComplete = callback;
        return this;
    }

    /// <summary>Runs once when the last cycle ends; never for an endless tween that is only killed.</summary>
    public Tween OnComplete(Action? callback)
    {
        _onComplete = callback;
        return this;
    }

    // ---- control ----

    public Tween Pause()
    {
        _paused = true;
        return this;
    }

    public Tween Play()
    {
        _paused = false;
        return this;
    }

    /// <summary>
    /// Stops the tween for good. With <paramref name="complete"/> it first jumps to its end (starting it
    /// if its delay still runs) and raises its callbacks as if it had played out; an endless tween jumps to
    /// the end of its current cycle. Called from the tween's own callbacks it only stops.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (_phase != Phase.Playing) return;
        if (complete && !_inCallbacks && OwnerAlive())
        {
            _inCallbacks = true;
            try
            {
                CompleteNow();
            }
            finally
            {
                _inCallbacks = false;
            }
        }
        if (_phase == Phase.Playing) _phase = Phase.Killed;
    }

    // ---- what each kind of tween does ----

    /// <summary>Reads the start value; runs once, when the delay is over.</summary>
    protected abstract void Begin();

    /// <summary>Applies the value for cycle progress <paramref name="t"/> in [0, 1], already reversed on yoyo cycles.</summary>
    protected virtual void ApplyProgress(float t) => ApplyEased(Easing.Evaluate(_ease, t));

    /// <summary>Applies the value for an eased progress (which may leave [0, 1] with the back curves).</summary>
    protected abstract void ApplyEased(float eased);

    // ---- the runner's side ----

    /// <summary>
    /// Kills without completing or raising anything, whatever is running: for a callback that threw, and
    /// for handles given out for objects that are not live (they never run).
    /// </summary>
    internal void KillQuietly() => _phase = Phase.Killed;

    internal bool OwnerAlive()
    {
        if (_ownerTransform != null)
        {
            if (_ownerTransform.ObjectDestroyed) return false;
        }
        else if (_ownerObject != null && _ownerObject.IsDestroyed) return false;
        if (_ownerComponent != null && _ownerComponent.IsDestroyed) return false;
        return _ownerAlive == null || _ownerAlive();
    }

    internal void Update(float dt)
    {
        if (_phase != Phase.Playing) return;
        if (!(dt > 0f)) dt = 0f;
        if (!OwnerAlive())
        {
            _phase = Phase.Killed;
            return;
        }
        if (_paused) return;
        Play(dt);
    }

    // Apart from Update so that Update's checks (no protected region) stay inline in the runner's loop.
    private void Play(float dt)
    {
        _inCallbacks = true;
        try
        {
            Advance(dt);
        }
        finally
        {
            _inCallbacks = false;
        }
    }

    private void Advance(double dt)
    {
        if (!_started)
        {
            if (_delayLeft > dt)
            {
                _delayLeft -= dt;
                return;
            }
            dt -= _delayLeft;
            _delayLeft = 0;
            if (!StartNow()) return;
        }

        long steps;
        bool finished = false;
        double d = Duration;
        if (d <= 0)
        {
            // Nothing to play: every cycle ends at once (an endless one ends too, rather than spin).
            steps = _loops < 0 ? 1 : _loops - _cycle;
            finished = true;
            if (_loops > 0) _cycle = _loops - 1;
            _position = 0;
        }
        else
        {
            _position += dt;
            steps = 0;
            if (_position >= d)
            {
                var crossed = (long)(_position / d);
                if (crossed < 1) crossed = 1; // rounding of the division
                var remaining = _loops < 0 ? long.MaxValue : _loops - 1 - _cycle;
                if (crossed > remaining)
                {
                    steps = remaining + 1;
                    _cycle = _loops - 1;
                    _position = d;
                    finished = true;
                }
                else
                {
                    steps = crossed;
                    _cycle += crossed;
                    _position = Math.Max(0, _position - crossed * d);
                }
            }
        }

        var t = d <= 0 ? 1f : (float)(_position / d);
        Apply(IsBackward(_cycle) ? 1f - t : t);
        RaiseAfterApply(steps, finished);
    }

    // Transform tweens are most of what runs in a busy scene: they are called directly, without the two
    // virtual steps every other kind takes.
    private void Apply(float t)
    {
        if (this is TransformTween direct) direct.Write(Easing.Curve(_ease, t));
        else ApplyProgress(t);
    }

    private bool StartNow()
    {
        _started = true;
        Begin();
        _onStart?.Invoke();
        return _phase == Phase.Playing;
    }

    private void CompleteNow()
    {
        if (!_started)
        {
            _delayLeft = 0;
            if (!StartNow()) return;
        }
        var endless = _loops < 0;
        if (!endless) _cycle = _loops - 1;
        _position = Duration;
        Apply(IsBackward(_cycle) ? 0f : 1f);
        if (endless) _cycle++;
        RaiseAfterApply(1, finished: true);
    }

    private void RaiseAfterApply(long steps, bool finished)
    {
        _onUpdate?.Invoke();
        if (_phase != Phase.Playing) return;
        for (long i = 0; i < steps && _onStepComplete != null; i++)
        {
            _onStepComplete();
            if (_phase != Phase.Playing) return;
        }
        if (!finished) return;
        _phase = Phase.Completed;
        _onComplete?.Invoke();
    }

    private bool IsBackward(long cycle) => _loopType == LoopType.Yoyo && (cycle & 1) == 1;
}
