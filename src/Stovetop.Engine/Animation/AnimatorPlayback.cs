namespace Stovetop.Engine.Animation;

/// <summary>
/// The state machine of one animator: the current state and its playhead, the parameter values,
/// the transitions, and which clip events the playhead passed.
/// <para>The playhead is kept unwrapped in double seconds: its integer multiples of the clip length
/// are the completed loops, so normalized time after 2.25 lengths is 2.25, and a fixed 1/60 s step
/// does not drift. Event windows are (previous, current] shifted by a microsecond, so a key exactly
/// on a frame boundary fires in that frame, and consecutive windows tile: every event fires once.</para>
/// </summary>
internal sealed class AnimatorPlayback
{
    /// <summary>Tolerance for float frame steps landing a hair short of a key time.</summary>
    internal const double Epsilon = 1e-6;

    /// <summary>State switches per update at most; stops two states with always-true conditions ping-ponging forever.</summary>
    private const int MaxSwitchesPerUpdate = 8;

    /// <summary>Loops of one clip covered by one update at most when collecting events (a huge step on a tiny looping clip).</summary>
    private const int MaxLoopsPerUpdate = 1000;

    private readonly AnimatorPose _pose;
    private bool _startPending;

    public AnimatorPlayback(AnimatorController controller, AnimatorPose pose)
    {
        Controller = controller;
        _pose = pose;
        Parameters = controller.Parameters.Select(p => p.DefaultValue).ToArray();
        Enter(controller.DefaultStateIndex, 0, 0);
    }

    public AnimatorController Controller { get; }

    public bool[] Parameters { get; }

    public int StateIndex { get; private set; }

    public AnimatorState State => Controller.States[StateIndex];

    /// <summary>Seconds of clip time played in the current state (not wrapped).</summary>
    public double Time { get; private set; }

    public float BlendDuration { get; private set; }

    public double BlendElapsed { get; private set; }

    public bool InTransition => BlendDuration > 0 && BlendElapsed < BlendDuration;

    public float BlendWeight => InTransition ? (float)(BlendElapsed / BlendDuration) : 1f;

    /// <summary>Completed passes plus the progress of the current one; a clip of no length is always at its end (1).</summary>
    public double NormalizedTime => State.Length > 0 ? Time / State.Length : 1;

    /// <summary>Switches to a state at <paramref name="time"/> seconds into it; time 0 also fires the events at 0.</summary>
    public void Enter(int state, double time, float blend)
    {
        StateIndex = state;
        Time = time;
        _startPending = time <= 0;
        BlendDuration = blend;
        BlendElapsed = 0;
        if (blend > 0) _pose.BeginBlend(State.Clip);
    }

    /// <summary>Plays <paramref name="seconds"/> of animator time, taking transitions and collecting passed events in order.</summary>
    public void Advance(double seconds, List<AnimationEvent> passed)
    {
        for (var switches = 0; ; switches++)
        {
            var canSwitch = switches < MaxSwitchesPerUpdate;
            if (canSwitch && TryConditionTransition(out var instant))
            {
                Enter(instant.To, 0, instant.Duration);
                continue;
            }
            var state = State;
            var step = seconds * state.Speed;
            if (canSwitch && TryEndTransition(out var atEnd, out var endTime) && Time + step >= endTime - Epsilon)
            {
                var used = Math.Max(0, endTime - Time);
                Collect(state, Time, endTime, passed);
                var spent = state.Speed > 0 ? used / state.Speed : 0;
                BlendElapsed += spent;
                seconds = Math.Max(0, seconds - spent);
                Enter(atEnd.To, 0, atEnd.Duration);
                continue;
            }
            Collect(state, Time, Time + step, passed);
            Time += step;
            BlendElapsed += seconds;
            return;
        }
    }

    private bool TryConditionTransition(out CompiledTransition taken)
    {
        foreach (var t in Controller.ByState[StateIndex])
        {
            if (t.AtEnd || (t.FromAny && t.To == StateIndex) || !t.Holds(Parameters)) continue;
            taken = t;
            return true;
        }
        taken = null!;
        return false;
    }

    private bool TryEndTransition(out CompiledTransition taken, out double endTime)
    {
        var state = State;
        var length = state.Length;
        // A looping clip ends each pass; one that does not loop stays at its end from then on.
        endTime = state.Loop ? (Math.Floor((Time + Epsilon) / length) + 1) * length : Math.Max(length, Time);
        foreach (var t in Controller.ByState[StateIndex])
        {
            if (!t.AtEnd || (t.FromAny && t.To == StateIndex) || !t.Holds(Parameters)) continue;
            taken = t;
            return true;
        }
        taken = null!;
        return false;
    }

    private void Collect(AnimatorState state, double from, double to, List<AnimationEvent> passed)
    {
        var includeStart = _startPending;
        _startPending = false;
        var clip = state.Clip;
        if (clip == null || clip.Events.Count == 0) return;
        var lo = includeStart ? double.NegativeInfinity : from + Epsilon;
        var hi = to + Epsilon;
        var events = clip.Events;
        if (!state.Loop)
        {
            foreach (var e in events)
                if (e.Time > lo && e.Time <= hi) passed.Add(e);
            return;
        }
        double length = clip.Length;
        var first = includeStart ? 0 : Math.Max(0, (long)Math.Floor(lo / length) - 1);
        var last = (long)Math.Floor(hi / length);
        if (last - first > MaxLoopsPerUpdate) first = last - MaxLoopsPerUpdate;
        for (var k = first; k <= last; k++)
            foreach (var e in events)
            {
                var at = k * length + e.Time;
                if (at > lo && at <= hi) passed.Add(e);
            }
    }
}
