using System.Numerics;
using System.Runtime.InteropServices;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tweens;

/// <summary>
/// Owns the live tweens of one host and advances them once per frame in the tween pass
/// (<see cref="Step"/>). Every tween made here is added after the pass that is running, so a tween made
/// in a callback first moves on the next frame, and one made in <c>Update</c> moves in the same frame.
/// <para>The factories below are the generic hook for every property tween: give an owner (the game
/// object or component that the tween belongs to), a getter and a setter. The owner's destruction kills
/// the tween quietly. Renderer components add their fade, colour and fill shortcuts in one line each on
/// top of <see cref="FadeTo"/>, <see cref="ColorTo"/> and <see cref="FillTo"/>.</para>
/// <para>The per-frame pass allocates nothing and touches each live tween once.</para>
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _live = new();
    private readonly List<Tween> _incoming = new();
    private readonly Func<float> _random01;
    private readonly bool _inert;
    private bool _stepping;
    private int _cursor;
    // Tweens seen ended by the pass. One killed after its turn in the pass is seen in the next one, so the
    // list may hold a dead tween for a frame; dead tweens never run and are skipped everywhere.
    private int _ended;

    /// <summary>A runner whose shakes draw their directions from a <see cref="System.Random"/> with this seed.</summary>
    public TweenRunner(int seed = 0) : this(SeededSource(seed))
    {
    }

    /// <summary>A runner whose shakes draw their directions from <paramref name="random01"/> (uniform in [0, 1)).</summary>
    public TweenRunner(Func<float> random01)
    {
        _random01 = random01 ?? throw new ArgumentNullException(nameof(random01));
    }

    private TweenRunner(bool inert) : this(SeededSource(0))
    {
        _inert = inert;
    }

    /// <summary>
    /// The runner of <paramref name="host"/>: the one attached to it, or a new one (shakes seeded with 1)
    /// attached now. Same as <c>host.Tweens</c>.
    /// </summary>
    public static TweenRunner For(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Services.TryGet<TweenRunner>() ?? new TweenRunner(() => host.Random.Value).AttachTo(host);
    }

    /// <summary>
    /// The runner for tweens owned by <paramref name="owner"/> (a game object, component or transform):
    /// its host's runner while it is live, otherwise a runner whose tweens are dead from the start, so a
    /// tween asked for on a template or a destroyed object never runs and never calls back.
    /// </summary>
    public static TweenRunner Of(object owner)
    {
        var obj = owner switch
        {
            GameObject g => g,
            Component c => c.GameObject,
            Transform t => t.GameObject,
            _ => throw new ArgumentException($"A {owner?.GetType().Name ?? "null"} has no host; use the host's runner", nameof(owner)),
        };
        var host = obj?.Host;
        return host == null || obj!.IsDestroyed || owner is Component { IsDestroyed: true }
            ? new TweenRunner(inert: true)
            : For(host);
    }

    /// <summary>
    /// Makes this the runner of <paramref name="host"/> (reachable as <c>host.Tweens</c>), stepped in the
    /// frame's tween pass with the game and real deltas; failing callbacks go to the host's log. Attach a
    /// runner of your own (with the host's random, say) before anything asks for <c>host.Tweens</c>.
    /// </summary>
    public TweenRunner AttachTo(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var existing = host.Services.TryGet<TweenRunner>();
        if (existing == this) return this;
        if (existing != null) throw new InvalidOperationException("The host already has a tween runner");
        if (_inert) throw new InvalidOperationException("This runner only hands out dead tweens");
        host.Services.Set(this);
        ErrorHandler ??= e => host.Log.Error($"A tween callback failed: {e}");
        host.AddPhase(FramePhase.Tweens, () => Step(host.Time.DeltaTime, host.Time.UnscaledDeltaTime));
        return this;
    }

    /// <summary>Where a failing tween callback is reported; the tween is killed and the pass goes on. Unset: the exception propagates.</summary>
    public Action<Exception>? ErrorHandler { get; set; }

    /// <summary>Tweens that are still active, including ones added since the last pass.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var t in _live) if (t.IsActive) n++;
            foreach (var t in _incoming) if (t.IsActive) n++;
            return n;
        }
    }

    /// <summary>Advances every tween: scaled time for game-clock tweens, unscaled for real-time ones.</summary>
    public void Step(float scaledDt, float unscaledDt)
    {
        if (_stepping) return;
        foreach (var t in _incoming)
            if (t.IsPending) _live.Add(t);
        _incoming.Clear();

        _stepping = true;
        try
        {
            // As in the host's update pass: no protected region inside the loop, only the slot it is at.
            var count = _live.Count;
            var next = 0;
            while (next < count)
            {
                try
                {
                    next = StepSlice(next, count, scaledDt, unscaledDt);
                }
                catch (Exception e) when (ErrorHandler != null)
                {
                    next = _cursor + 1;
                    _live[_cursor].KillQuietly();
                    _ended++;
                    ErrorHandler(e);
                }
            }
        }
        finally
        {
            _stepping = false;
            Compact();
        }
    }

    // The live list does not change during the pass (new tweens wait in the incoming list), so it is
    // walked as a span.
    private int StepSlice(int from, int count, float scaledDt, float unscaledDt)
    {
        var live = CollectionsMarshal.AsSpan(_live);
        for (var i = from; i < count; i++)
        {
            _cursor = i;
            var tween = live[i];
            tween.Update(tween.IsRealTime ? unscaledDt : scaledDt);
            if (!tween.IsPending) _ended++;
        }
        return count;
    }

    /// <summary>Adds a tween built elsewhere (a custom kind) to this runner.</summary>
    public T Add<T>(T tween) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.Runner != null) throw new InvalidOperationException("The tween already belongs to a runner");
        tween.Runner = this;
        if (_inert) tween.KillQuietly();
        if (tween.IsPending) _incoming.Add(tween);
        return tween;
    }

    /// <summary>
    /// Kills every active tween whose owner or target is <paramref name="target"/> (a game object also
    /// matches tweens owned by its components and transform). Returns how many were killed.
    /// </summary>
    public int KillTweensOf(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillMatching(_live, target, complete) + KillMatching(_incoming, target, complete);
    }

    /// <summary>Kills every tween of this runner.</summary>
    public void KillAll(bool complete = false)
    {
        for (var i = 0; i < _live.Count; i++) _live[i].Kill(complete);
        for (var i = 0; i < _incoming.Count; i++) _incoming[i].Kill(complete);
    }

    // ---- factories: values through a getter and a setter ----

    public Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        To(null, getter, setter, endValue, duration);

    public Tween To(object? owner, Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Own(new FloatTween(NotNull(getter), NotNull(setter), 0f, endValue, duration, clamp01: false), owner);

    public Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        To(null, getter, setter, endValue, duration);

    public Tween To(object? owner, Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Own(new Vector2Tween(NotNull(getter), NotNull(setter), default, endValue, duration), owner);

    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        To(null, getter, setter, endValue, duration);

    public Tween To(object? owner, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Own(new Vector3Tween(NotNull(getter), NotNull(setter), default, endValue, duration), owner);

    public Tween To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        To(null, getter, setter, endValue, duration);

    public Tween To(object? owner, Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        Own(new Vector4Tween(NotNull(getter), NotNull(setter), default, endValue, duration), owner);

    /// <summary>A number from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onValue"/> on every update.</summary>
    public Tween Value(float from, float to, float duration, Action<float> onValue, object? owner = null) =>
        Own(new FloatTween(null, NotNull(onValue), from, to, duration, clamp01: false), owner);

    public Tween Value(Vector3 from, Vector3 to, float duration, Action<Vector3> onValue, object? owner = null) =>
        Own(new Vector3Tween(null, NotNull(onValue), from, to, duration), owner);

    /// <summary>An empty tween of <paramref name="seconds"/>: a timer for <see cref="Tween.OnComplete"/>.</summary>
    public Tween Delay(float seconds, object? owner = null) => Own(new EmptyTween(seconds), owner);

    /// <summary>A fill amount towards <paramref name="endValue"/>; the end and every written value are clamped to [0, 1].</summary>
    public Tween FillTo(object? owner, Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Own(new FloatTween(NotNull(getter), NotNull(setter), 0f, endValue, duration, clamp01: true), owner);

    /// <summary>A colour, all four channels together.</summary>
    public Tween ColorTo(object? owner, Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Own(new ColorTween(NotNull(getter), NotNull(setter), endValue, duration), owner);

    /// <summary>
    /// The alpha of a colour, leaving red, green and blue alone: each update reads the colour and writes it
    /// back with only the alpha changed, so a colour tween or a tint running at the same time is kept.
    /// </summary>
    public Tween FadeTo(object? owner, Func<Color> getter, Action<Color> setter, float alpha, float duration) =>
        Own(new AlphaTween(NotNull(getter), NotNull(setter), alpha, duration), owner);

    /// <summary>An angle in degrees about the screen axis (shortest arc unless <paramref name="mode"/> says otherwise).</summary>
    public Tween RotateTo(object? owner, Func<float> getter, Action<float> setter, float degrees, float duration,
        RotateMode mode = RotateMode.Fast) =>
        Own(new RotationTween(NotNull(getter), NotNull(setter), degrees, duration, mode), owner);

    /// <summary>Hops to <paramref name="end"/>: <paramref name="jumps"/> jumps of height <paramref name="power"/>.</summary>
    public Tween JumpTo(object? owner, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power,
        int jumps, float duration) =>
        Own(new JumpTween(NotNull(getter), NotNull(setter), end, power, jumps, duration), owner);

    /// <summary>Shakes a point in the x-y plane around where it is when the tween starts, ending back there.</summary>
    public Tween Shake(object? owner, Func<Vector3> getter, Action<Vector3> setter, float duration, float strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var (offsets, ends) = ShakeTween.Build(duration, strength, vibrato, randomness, fadeOut, _random01);
        return Own(new ShakeTween(NotNull(getter), NotNull(setter), duration, offsets, ends), owner);
    }

    /// <summary>Shakes a number (an angle, say) around its start value, ending back on it.</summary>
    public Tween Shake(object? owner, Func<float> getter, Action<float> setter, float duration, float strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        NotNull(getter);
        NotNull(setter);
        return Shake(owner, () => new Vector3(getter(), 0f, 0f), v => setter(v.X), duration, strength, vibrato,
            randomness, fadeOut);
    }

    /// <summary>Moves through <paramref name="waypoints"/> at constant speed (copied now; the start is read later).</summary>
    public Tween PathTo(object? owner, Func<Vector3> getter, Action<Vector3> setter, ReadOnlySpan<Vector3> waypoints,
        float duration) =>
        Own(new PathTween(NotNull(getter), NotNull(setter), waypoints.ToArray(), duration), owner);

    /// <summary>A transform value, owned by and targeting the transform (the transform shortcuts).</summary>
    internal Tween TransformTo(Transform transform, TransformChannel channel, Vector3 end, float duration,
        RotateMode mode = RotateMode.Fast) =>
        Own(new TransformTween(transform, channel, end, duration, mode), transform);

    // ---- plumbing ----

    private Tween Own(Tween tween, object? owner)
    {
        tween.SetOwner(owner);
        tween.SetTarget(owner);
        return Add(tween);
    }

    private static T NotNull<T>(T value) where T : class =>
        value ?? throw new ArgumentNullException(typeof(T).Name);

    private void Compact()
    {
        // Only after a pass that saw a tween end, and then it moves only what must move: a reference store
        // into the list costs a type check.
        if (_ended == 0) return;
        _ended = 0;
        var live = CollectionsMarshal.AsSpan(_live);
        var write = 0;
        while (write < live.Length && live[write].IsPending) write++;
        for (var read = write + 1; read < live.Length; read++)
        {
            var t = live[read];
            if (t.IsPending) live[write++] = t;
        }
        if (write < _live.Count) _live.RemoveRange(write, _live.Count - write);
    }

    private static int KillMatching(List<Tween> list, object target, bool complete)
    {
        var killed = 0;
        var count = list.Count; // tweens made by completion callbacks are not ours to kill
        for (var i = 0; i < count; i++)
        {
            var t = list[i];
            if (!t.IsActive || !Matches(t, target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    private static bool Matches(Tween t, object target) =>
        ReferenceEquals(t.Owner, target) || ReferenceEquals(t.Target, target) || ReferenceEquals(t.OwnerObject, target);

    private static Func<float> SeededSource(int seed)
    {
        var random = new Random(seed);
        return () => (float)random.NextDouble();
    }
}
