using System.Collections;

namespace Stovetop.Engine.Core;

/// <summary>
/// The base of every behaviour in a scene.
/// <para><b>Lifecycle.</b>
/// <see cref="Awake"/> runs once, when the object is first live and active (at scene load for active
/// objects, at first activation for objects created inactive, at once inside instantiation or
/// <c>AddComponent</c> on an active live object), even if this component itself is disabled.
/// <see cref="OnEnable"/> follows whenever the component is enabled and its object active in the
/// hierarchy, and again at every later activation; <see cref="OnDisable"/> runs on the reverse and before
/// <see cref="OnDestroy"/>. <see cref="Start"/> runs once, at the start pass of the first frame in which
/// the component is live, before its first <see cref="Update"/>; never before every object of a loading
/// scene has had <c>Awake</c>. Destroy is deferred to the end of the frame.</para>
/// <para><b>Frame order</b> (one <see cref="GameHost.Step"/>): clocks advance → pointer events
/// (<see cref="OnPointerDown"/> once, <see cref="OnPointerDrag"/> every frame while held,
/// <see cref="OnPointerUp"/> once, all to the object that took the press) → <c>Start</c> of new components
/// → <c>Update</c> → routines whose wait is over → delayed calls (<see cref="Invoke"/>) → tweens →
/// animators (pose and clip events) → <c>LateUpdate</c> → end-of-frame handlers → destroys and scene loads →
/// the preferences changed during the frame are saved → (the backend draws).</para>
/// <para>Inactive objects run nothing. Routines belong to the component that started them and stop when
/// its object is deactivated or destroyed (not when only the component is disabled); delayed calls
/// survive deactivation and stop only when cancelled or the component is destroyed.</para>
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject _gameObject = null!;
    // Update bodies reach their transform and host every frame; both are fixed once known (an object keeps
    // its transform, and a live object never changes host), so they are kept here rather than looked up
    // through the object. The object hands the host over when it goes live.
    private Transform _transform = null!;
    private GameHost? _host;
    internal List<Routine>? RoutineList;

    public GameObject GameObject
    {
        get => _gameObject;
        internal set
        {
            _gameObject = value;
            _transform = value.Transform;
            _host = value.Host;
        }
    }

    public Transform Transform => _transform ?? _gameObject.Transform;

    /// <summary>The host of the live object. Only valid once the object is live.</summary>
    public GameHost Host => _host ?? ThrowNotLive();

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!GameObject?.ActiveInHierarchy ?? true) return;
            if (value) GoLive(); else GoDormant();
        }
    }

    /// <summary>True while the component is enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsLiveNow;

    public bool IsDestroyed { get; internal set; }

    internal bool Awoken { get; private set; }
    internal bool Started { get; set; }
    internal bool IsLiveNow { get; private set; }
    internal bool DestroyPending { get; set; }
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    internal int StartSlot = -1;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>The pointer went down on this object's collider or UI element.</summary>
    public virtual void OnPointerDown() { }

    /// <summary>Every frame while the press that began on this object is held, wherever the pointer is.</summary>
    public virtual void OnPointerDrag() { }

    /// <summary>The press that began on this object was released, wherever the pointer is.</summary>
    public virtual void OnPointerUp() { }

    // ---- routines ----

    /// <summary>Starts a routine; it runs synchronously up to its first yield.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        var r = new Routine(this, routine);
        if (!GameObject.ActiveInHierarchy || GameObject.Host == null)
        {
            GameObject.Host?.Log.Warn($"Routine not started: '{GameObject.Transform.Path}' is inactive");
            r.Finish();
            return r;
        }
        (RoutineList ??= new List<Routine>()).Add(r);
        Host.Routines.Start(r);
        return r;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine == null || routine.Owner != this) return;
        routine.Finish();
    }

    public void StopAllRoutines()
    {
        if (RoutineList == null) return;
        foreach (var r in RoutineList.ToArray()) r.Finish();
        RoutineList.Clear();
    }

    // ---- delayed calls by name ----

    /// <summary>Calls the named method of this component after <paramref name="delay"/> game seconds (0 or less: next frame).</summary>
    public void Invoke(string method, float delay) => Host.Invokes.Add(this, method, delay, -1);

    /// <summary>Calls the named method after <paramref name="delay"/>, then every <paramref name="interval"/> game seconds.</summary>
    public void InvokeRepeating(string method, float delay, float interval) => Host.Invokes.Add(this, method, delay, interval);

    /// <summary>Cancels pending delayed calls of this component: the named one, or all.</summary>
    public void CancelInvoke(string? method = null) => GameObject.Host?.Invokes.Cancel(this, method);

    public bool IsInvoking(string? method = null) => GameObject.Host?.Invokes.IsInvoking(this, method) ?? false;

    // ---- conveniences ----

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public GameObject Instantiate(GameObject template, Transform? parent = null) => Host.Instantiate(template, parent);

    public void Destroy(GameObject obj) => Host.Destroy(obj);

    public void Destroy(Component component) => Host.Destroy(component);

    // ---- lifecycle plumbing (driven by GameObject and GameHost) ----

    internal void HandleObjectActivated()
    {
        if (IsDestroyed) return;
        if (!Awoken)
        {
            Awoken = true;
            Host.Safe(this, "Awake", Awake);
            if (!GameObject.ActiveInHierarchy || IsDestroyed) return;
        }
        if (_enabled) GoLive();
    }

    internal void HandleObjectDeactivated()
    {
        StopAllRoutines();
        GoDormant();
    }

    private void GoLive()
    {
        if (IsLiveNow || IsDestroyed) return;
        if (!Awoken) { HandleObjectActivated(); return; }
        IsLiveNow = true;
        Host.RegisterLive(this);
        Host.Safe(this, "OnEnable", OnEnable);
    }

    private void GoDormant()
    {
        if (!IsLiveNow) return;
        IsLiveNow = false;
        Host.UnregisterLive(this);
        Host.Safe(this, "OnDisable", OnDisable);
    }

    // The per-frame calls are caught by the host's pass loop rather than here or through GameHost.Safe:
    // a delegate or a try block per call would cost on every frame for every component.
    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void RunStart() => Host.Safe(this, "Start", Start);

    // Only throws, so the property above stays a field read with nothing to keep around a call.
    private GameHost ThrowNotLive() =>
        throw new InvalidOperationException($"{GetType().Name} on '{_gameObject.Name}' is not live");

    internal void AttachHost(GameHost host) => _host = host;

    internal void RunDestroy()
    {
        if (IsDestroyed) return;
        StopAllRoutines();
        GameObject.Host?.Invokes.Cancel(this, null);
        if (IsLiveNow) GoDormant();
        if (Awoken && GameObject.Host != null) Host.Safe(this, "OnDestroy", OnDestroy);
        IsDestroyed = true;
    }
}
