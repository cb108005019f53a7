/*
 * Checks a state machine described by names and compiles it into index-based transition lists, one
 * per state. The constructor copies its inputs, validates them and calls Compile last; a broken
 * reference throws there, so a finished controller holds only valid indices. Animators share the
 * instance and look up state and parameter names through it, while the changing values live in
 * their playback.
 */
namespace Stovetop.Engine.Animation;

/// <summary>
/// An animator controller asset: states with clips, a default state, bool parameters and the
/// transitions between states. Shared and read-only; each <see cref="Animator"/> keeps its own state
/// and parameter values.
/// </summary>
public sealed class AnimatorController
{
    private readonly AnimatorState[] _states;
    private readonly AnimatorParameter[] _parameters;
    private readonly AnimatorTransition[] _transitions;

    public AnimatorController(string name, IEnumerable<AnimatorState> states, string? defaultState = null,
        IEnumerable<AnimatorParameter>? parameters = null, IEnumerable<AnimatorTransition>? transitions = null)
    {
        // Set first because the error messages of CheckUnique and Compile use it.
        Name = name;
        _states = states.ToArray();
        _parameters = parameters?.ToArray() ?? [];
        _transitions = transitions?.ToArray() ?? [];
        if (_states.Length == 0) throw new ArgumentException($"Controller '{name}' has no states");
        // Lookups by name return the first match, so a second state or parameter of the same name
        // could never be reached.
        CheckUnique(_states.Select(s => s.Name), "state");
        CheckUnique(_parameters.Select(p => p.Name), "parameter");
        foreach (var s in _states)
            if (!float.IsFinite(s.Speed) || s.Speed < 0) throw new ArgumentException($"Controller '{name}': state '{s.Name}' has a bad speed {s.Speed}");
        // Without a name the first state listed is the default; an unknown name gives -1, which
        // the next line refuses.
        DefaultStateIndex = defaultState == null ? 0 : IndexOfState(defaultState);
        if (DefaultStateIndex < 0) throw new ArgumentException($"Controller '{name}': the default state '{defaultState}' does not exist");
        ByState = Compile();
    }

    public string Name { get; }

    public IReadOnlyList<AnimatorState> States => _states;

    public AnimatorState DefaultState => _states[DefaultStateIndex];

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    internal int DefaultStateIndex { get; }

    /// <summary>Per state, the transitions it can take: those from any state first, then its own, each in file order.</summary>
    internal CompiledTransition[][] ByState { get; }

    /// <summary>
    /// Returns -1 for an unknown name, which callers must test before indexing. The comparison is
    /// case-sensitive.
    /// </summary>
    public int IndexOfState(string name) => Array.FindIndex(_states, s => s.Name == name);

    public int IndexOfParameter(string name) => Array.FindIndex(_parameters, p => p.Name == name);

    public override string ToString() => $"AnimatorController({Name})";

    private CompiledTransition[][] Compile()
    {
        var any = new List<CompiledTransition>();
        var own = _states.Select(_ => new List<CompiledTransition>()).ToArray();
        foreach (var t in _transitions)
        {
            var to = IndexOfState(t.To);
            if (to < 0) throw new ArgumentException($"Controller '{Name}': a transition goes to '{t.To}', which does not exist");
            if (!float.IsFinite(t.Duration) || t.Duration < 0) throw new ArgumentException($"Controller '{Name}': the transition to '{t.To}' has a bad duration {t.Duration}");
            if (!t.AtEnd && t.Conditions.Count == 0)
                throw new ArgumentException($"Controller '{Name}': the transition to '{t.To}' needs a condition or atEnd, or it would be taken on every update");
            // Turns parameter names into indices, the same ones Animator uses to set the values.
            // ToArray runs the lambda now, so an unknown parameter fails at construction and not
            // during play.
            var conditions = t.Conditions.Select(c =>
            {
                var p = IndexOfParameter(c.Parameter);
                if (p < 0) throw new ArgumentException($"Controller '{Name}': the transition to '{t.To}' tests '{c.Parameter}', which is not a parameter");
                return (p, c.Value);
            }).ToArray();
            var compiled = new CompiledTransition(to, conditions, t.AtEnd, t.Duration, t.From == null);
            // A transition without a source applies to every state, so it is kept apart and has no
            // source to look up.
            if (t.From == null) { any.Add(compiled); continue; }
            var from = IndexOfState(t.From);
            if (from < 0) throw new ArgumentException($"Controller '{Name}': a transition comes from '{t.From}', which does not exist");
            // Only a self-transition with its own source is refused here; one from any state has
            // already left the loop body above.
            if (from == to && !t.AtEnd)
                throw new ArgumentException($"Controller '{Name}': the transition from '{t.From}' to itself needs atEnd, or it would restart the state on every update");
            own[from].Add(compiled);
        }
        // With one any-state transition A, and B belonging to the first of two states, the result
        // is [A, B] and [A].
        return own.Select(list => any.Concat(list).ToArray()).ToArray();
    }

    private void CheckUnique(IEnumerable<string> names, string what)
    {
        // Names that differ only in case count as different, matching the lookups.
        var seen = new HashSet<string>();
        foreach (var n in names)
        {
            if (string.IsNullOrWhiteSpace(n)) throw new ArgumentException($"Controller '{Name}' has a {what} without a name");
            if (!seen.Add(n)) throw new ArgumentException($"Controller '{Name}' has two {what}s named '{n}'");
        }
    }
}
