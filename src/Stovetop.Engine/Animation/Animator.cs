using Stovetop.Engine.Core;

namespace Stovetop.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on this object and its children: one layer, bool
/// parameters, transitions, clip events.
/// <para><b>When.</b> Enabled animators advance once a frame after tweens and before LateUpdate,
/// by the scaled game delta times <see cref="speed"/> times the state's speed, including the frame
/// in which they were enabled; then the pose is written and the clip events the playhead passed are
/// called, in time order.</para>
/// <para><b>Disable and enable.</b> Disabling the component freezes the pose and keeps the state,
/// its time and the parameters; enabling it continues from there (a hold-to-progress step pauses its
/// work this way). Deactivating the object starts the animator over: the parameters and the default
/// state start afresh, and when the object is shown again the properties it drove go back to their
/// values from before it first played and the default state plays from its beginning. <see cref="Rebind"/> starts over the same way at
/// once. An animator whose component was already disabled when its object went inactive keeps its
/// state, since it is told nothing then.</para>
/// <para><b>Events.</b> Each event fires once each time the playhead passes its time: an event at 0
/// when the state starts, events of a looping clip once per pass, an event at the end of a clip that
/// does not loop when the end is reached. The call goes by name to every component of this object
/// that has the method (<see cref="GameObject.SendMessage"/>). A handler that restarts the animator
/// or deactivates the object stops the rest of that frame's events.</para>
/// <para><b>Normalized time</b> is the current state's time over its clip length: the integer part
/// counts completed passes, the fraction is the progress in the current one, and it keeps counting
/// past 1 for clips that do not loop.</para>
/// <para>Calls made while the object is inactive (set a bool, play) are ignored with a warning:
/// the animator starts over when the object is shown.</para>
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The controller played; changing it starts the animator over with the new one.</summary>
    public AnimatorController? controller;

    /// <summary>Multiplies the playback rate of every state (negative counts as 0).</summary>
    public float speed = 1f;

    /// <summary>
    /// A one-clip animation needs no controller: with no <see cref="controller"/>, this clip is the only
    /// state (named after the clip) and plays from the start, as a controller of that one state would.
    /// </summary>
    public AnimationClip? clip;

    private AnimatorController? _implied;

    private readonly AnimatorPose _pose;
    private readonly List<AnimationEvent> _passed = new();
    private readonly HashSet<string> _warned = new();
    private AnimatorPlayback? _playback;
    private bool _fresh = true;
    private bool _bound;
    private bool _restorePending;
    private int _restarts;

    public Animator() => _pose = new AnimatorPose(this);

    /// <summary>The controller that plays: the one given, else the one the lone clip implies.</summary>
    private AnimatorController? Played
    {
        get
        {
            if (controller != null || clip == null) return controller;
            if (_implied?.States[0].Clip != clip) _implied = new AnimatorController(clip.Name, [new AnimatorState(clip.Name, clip)]);
            return _implied;
        }
    }

    /// <summary>The current state's name; null before the animator first played or without a controller.</summary>
    public string? CurrentStateName => Ready()?.State.Name;

    /// <summary>True while a transition with a duration blends into the current state.</summary>
    public bool IsInTransition => Ready()?.InTransition ?? false;

    public bool IsInState(string stateName) => Ready()?.State.Name == stateName;

    /// <summary>Normalized time of the current state (0 when nothing plays).</summary>
    public float GetCurrentStateNormalizedTime() => (float)(Ready()?.NormalizedTime ?? 0);

    public AnimatorStateInfo GetCurrentStateInfo()
    {
        var p = Ready();
        if (p == null) return new AnimatorStateInfo("", 0, 0, false, 0);
        var s = p.State;
        return new AnimatorStateInfo(s.Name, (float)p.NormalizedTime, s.Length, s.Loop, s.Speed);
    }

    public bool HasParameter(string name) => Ready()?.Controller.IndexOfParameter(name) >= 0;

    public bool GetBool(string name)
    {
        var p = Ready();
        if (p == null) return false;
        var i = p.Controller.IndexOfParameter(name);
        if (i >= 0) return p.Parameters[i];
        WarnOnce($"param|{name}", $"has no parameter '{name}' in controller '{p.Controller.Name}'");
        return false;
    }

    /// <summary>Sets a bool parameter; transitions that test it are checked at the next update.</summary>
    public void SetBool(string name, bool value)
    {
        var p = Usable($"set '{name}'");
        if (p == null) return;
        var i = p.Controller.IndexOfParameter(name);
        if (i >= 0) p.Parameters[i] = value;
        else WarnOnce($"param|{name}", $"has no parameter '{name}' in controller '{p.Controller.Name}'");
    }

    /// <summary>
    /// Switches to a state at once. With a <paramref name="normalizedTime"/> it starts there (0 is the
    /// beginning); without one a different state starts from its beginning and the state already
    /// playing simply goes on, so a hook that asks for the state already showing does not restart it.
    /// </summary>
    public void Play(string stateName, float normalizedTime = float.NegativeInfinity)
    {
        var p = Usable($"play '{stateName}'");
        if (p == null) return;
        var i = p.Controller.IndexOfState(stateName);
        if (i < 0)
        {
            WarnOnce($"state|{stateName}", $"has no state '{stateName}' in controller '{p.Controller.Name}'");
            return;
        }
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (i == p.StateIndex) return;
            normalizedTime = 0;
        }
        if (!float.IsFinite(normalizedTime) || normalizedTime < 0) normalizedTime = 0;
        p.Enter(i, normalizedTime * (double)p.Controller.States[i].Length, 0);
        _restarts++;
    }

    /// <summary>
    /// Starts over: the animated properties go back to their values from before the animator first
    /// played, tracks find their objects again, the parameters take their defaults and the default
    /// state plays from its beginning at the next update.
    /// </summary>
    public void Rebind()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            _fresh = true;
            return;
        }
        StartOver(objectActive: true);
    }

    protected override void OnEnable()
    {
        Ready();
        if (_restorePending)
        {
            _restorePending = false;
            _pose.RestoreDefaults();
        }
        if (!_bound && Played != null)
        {
            _pose.Unbind();
            _pose.Prepare(Played);
            _bound = true;
        }
        AnimatorRunner.For(Host).Add(this);
    }

    protected override void OnDisable()
    {
        AnimatorRunner.Leave(this);
        // Only deactivation of the object starts over; disabling the component keeps the pose.
        if (!GameObject.ActiveInHierarchy && _playback != null) StartOver(objectActive: false);
    }

    /// <summary>One update: advance, take transitions, write the pose, call the passed events.</summary>
    internal void Evaluate(float deltaTime)
    {
        var p = Ready();
        if (p == null) return;
        var rate = float.IsFinite(speed) && speed > 0 ? speed : 0;
        _passed.Clear();
        p.Advance((double)deltaTime * rate, _passed);
        var clip = p.State.Clip;
        if (clip != null) _pose.Apply(clip, clip.SampleTime(p.Time), p.BlendWeight);
        if (_passed.Count > 0) FirePassedEvents();
    }

    private AnimatorPlayback? Ready()
    {
        if ((_fresh || _playback?.Controller != Played) && GameObject != null && GameObject.ActiveInHierarchy) StartOver(objectActive: true);
        return _playback;
    }

    private AnimatorPlayback? Usable(string what)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            GameObject.Host?.Log.Warn($"Animator on '{Transform.Path}' cannot {what} while its object is inactive");
            return null;
        }
        var p = Ready();
        if (p == null) WarnOnce("controller", $"cannot {what}: it has no controller");
        return p;
    }

    /// <summary>
    /// New playback from the default state. On a hidden object the properties are put back only when
    /// it is shown again: writing them inside the deactivation (an active flag above all) would
    /// reach into the middle of the hierarchy's own switch-off.
    /// </summary>
    private void StartOver(bool objectActive)
    {
        _fresh = false;
        _restarts++;
        _playback = Played is { } played ? new AnimatorPlayback(played, _pose) : null;
        _bound = false;
        if (!objectActive)
        {
            _restorePending = true;
            return;
        }
        _restorePending = false;
        _pose.RestoreDefaults();
        _pose.Unbind();
        if (Played == null) return;
        _pose.Prepare(Played);
        _bound = true;
    }

    private void FirePassedEvents()
    {
        var restarts = _restarts;
        for (var i = 0; i < _passed.Count; i++)
        {
            if (restarts != _restarts || !GameObject.ActiveInHierarchy || IsDestroyed) break;
            var e = _passed[i];
            var argument = e.Argument;
            if (argument is ObjectPath path)
            {
                var found = Transform.Find(path.Path);
                if (found == null)
                {
                    WarnOnce($"arg|{e.Method}|{path.Path}", $"event '{e.Method}' names no object '{path.Path}'");
                    continue;
                }
                argument = found.GameObject;
            }
            if (!GameObject.SendMessage(e.Method, argument))
                WarnOnce($"call|{e.Method}", $"event '{e.Method}' found no component with that method");
        }
        _passed.Clear();
    }

    private void WarnOnce(string key, string problem)
    {
        if (_warned.Add(key)) GameObject.Host?.Log.Warn($"Animator on '{Transform.Path}' {problem}");
    }
}
