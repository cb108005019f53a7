/*
 * Lets a test both watch and steer a component: each callback first writes its entry, then Awake,
 * Start and Update run an optional hook, so whatever the hook journals comes after the entry of
 * the call that triggered it.
 */
using System.Collections;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Core;

/// <summary>A component that writes every lifecycle call to a shared journal as "name.Call".</summary>
public class Recorder : Component
{
    public List<string> Journal = new();
    public string Tag = "r";
    public Action<Recorder>? OnUpdateDo;
    public Action<Recorder>? OnStartDo;
    public Action<Recorder>? OnAwakeDo;

    protected override void Awake() { Journal.Add(Tag + ".Awake"); OnAwakeDo?.Invoke(this); }
    protected override void OnEnable() => Journal.Add(Tag + ".OnEnable");
    protected override void Start() { Journal.Add(Tag + ".Start"); OnStartDo?.Invoke(this); }
    protected override void Update() { Journal.Add(Tag + ".Update"); OnUpdateDo?.Invoke(this); }
    protected override void LateUpdate() => Journal.Add(Tag + ".LateUpdate");
    protected override void OnDisable() => Journal.Add(Tag + ".OnDisable");
    protected override void OnDestroy() => Journal.Add(Tag + ".OnDestroy");

    /// <summary>
    /// Target for Invoke, which finds it by name; the frame number after "@" shows when the call
    /// ran.
    /// </summary>
    public void Ping() => Journal.Add(Tag + ".Ping@" + Host.Time.FrameCount);

    /// <summary>
    /// An iterator, so "routine-begin" is written when the routine is first advanced, not when
    /// Waiting is called.
    /// </summary>
    public IEnumerator Waiting(float seconds, bool realTime = false)
    {
        Journal.Add(Tag + ".routine-begin");
        yield return realTime ? new WaitForSecondsRealtime(seconds) : new WaitForSeconds(seconds);
        Journal.Add(Tag + ".routine-end@" + Host.Time.FrameCount);
    }
}
