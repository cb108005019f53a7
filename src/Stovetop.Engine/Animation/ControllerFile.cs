using YamlDotNet.RepresentationModel;

namespace Stovetop.Engine.Animation;

/// <summary>
/// Reads animator controller files (<c>content/**/*.controller.yaml</c>):
/// <code>
/// default: Idle                 # default: the first state
/// parameters:                   # bool parameters and their starting values
///   isWorking: false
/// states:
///   - {name: Idle, clip: Animations/Mixer/Idle}
///   - {name: Work, clip: Animations/Mixer/Work, speed: 1.5}
///   - {name: Done}              # no clip: holds the pose
/// transitions:
///   - {from: Idle, to: Work, when: {isWorking: true}}
///   - {from: Work, to: Done, atEnd: true}               # when the clip ends (each pass, if it loops)
///   - {anyState: true, to: Idle, when: {isWorking: false}, duration: 0.25}
/// </code>
/// Clip references go through the resolver given to <see cref="Parse"/>; how a reference maps to a
/// file is the content loader's business.
/// </summary>
public static class ControllerFile
{
    public const string Extension = ".controller.yaml";

    public static AnimatorController Load(string path, Func<string, AnimationClip?> resolveClip, string? name = null) =>
        Parse(File.ReadAllText(path), name ?? ClipFile.NameFromPath(path, Extension), resolveClip, path);

    /// <summary>
    /// Parses controller YAML; <paramref name="resolveClip"/> returning null (or throwing with the
    /// reason) means the clip cannot be had, reported on the state's line.
    /// </summary>
    public static AnimatorController Parse(string yaml, string name, Func<string, AnimationClip?> resolveClip, string? fileName = null)
    {
        var src = new YamlSource(fileName ?? name + Extension);
        var root = src.Root(yaml);
        src.Only(root, "A controller", "default", "parameters", "states", "transitions");
        var parameters = new List<AnimatorParameter>();
        if (YamlSource.Get(root, "parameters") is { } pNode && !YamlSource.IsNull(pNode))
            foreach (var (key, value) in src.Mapping(pNode, "parameters").Children)
                parameters.Add(new AnimatorParameter(src.Text(key, "a parameter name"), src.Bool(value, "a parameter's value")));
        var statesNode = src.Require(root, "states", "A controller");
        var states = src.Sequence(statesNode, "states").Children.Select(n => ReadState(src, n, resolveClip)).ToList();
        var names = states.Select(s => s.Name).ToHashSet();
        var defaultNode = YamlSource.Get(root, "default");
        var defaultState = defaultNode == null ? null : src.Text(defaultNode, "default");
        if (defaultState != null && !names.Contains(defaultState)) throw src.Error(defaultNode!, $"the default state '{defaultState}' is not among the states");
        var transitions = new List<AnimatorTransition>();
        if (YamlSource.Get(root, "transitions") is { } tNode && !YamlSource.IsNull(tNode))
            foreach (var n in src.Sequence(tNode, "transitions").Children)
                transitions.Add(ReadTransition(src, n, names, parameters.Select(p => p.Name).ToHashSet()));
        try
        {
            return new AnimatorController(name, states, defaultState, parameters, transitions);
        }
        catch (ArgumentException e)
        {
            throw src.Error(root, e.Message, e);
        }
    }

    private static AnimatorState ReadState(YamlSource src, YamlNode node, Func<string, AnimationClip?> resolveClip)
    {
        var map = src.Mapping(node, "A state");
        src.Only(map, "A state", "name", "clip", "speed");
        var name = src.Text(src.Require(map, "name", "A state"), "name");
        AnimationClip? clip = null;
        if (YamlSource.Get(map, "clip") is { } c && !YamlSource.IsNull(c))
        {
            var path = src.Text(c, "clip");
            clip = src.Asset(c, () => resolveClip(path), $"state '{name}': no clip '{path}'");
        }
        var speed = YamlSource.Get(map, "speed") is { } s ? src.Float(s, "speed") : 1f;
        if (speed < 0) throw src.Error(map, $"state '{name}': speed cannot be negative");
        return new AnimatorState(name, clip, speed);
    }

    private static AnimatorTransition ReadTransition(YamlSource src, YamlNode node, HashSet<string> states, HashSet<string> parameters)
    {
        var map = src.Mapping(node, "A transition");
        src.Only(map, "A transition", "from", "anyState", "to", "when", "atEnd", "duration");
        var anyState = YamlSource.Get(map, "anyState") is { } a && src.Bool(a, "anyState");
        var fromNode = YamlSource.Get(map, "from");
        if (anyState == (fromNode != null)) throw src.Error(map, "a transition needs either 'from: State' or 'anyState: true'");
        var from = fromNode == null ? null : State(src, fromNode, states);
        var to = State(src, src.Require(map, "to", "A transition"), states);
        var conditions = new List<AnimatorCondition>();
        if (YamlSource.Get(map, "when") is { } w)
            foreach (var (key, value) in src.Mapping(w, "when").Children)
            {
                var p = src.Text(key, "a parameter name");
                if (!parameters.Contains(p)) throw src.Error(key, $"'{p}' is not a parameter of this controller");
                conditions.Add(new AnimatorCondition(p, src.Bool(value, $"the condition on '{p}'")));
            }
        var atEnd = YamlSource.Get(map, "atEnd") is { } e && src.Bool(e, "atEnd");
        var duration = YamlSource.Get(map, "duration") is { } d ? src.Float(d, "duration") : 0f;
        if (duration < 0) throw src.Error(map, "duration cannot be negative");
        if (!atEnd && conditions.Count == 0) throw src.Error(map, "a transition needs 'when' conditions or 'atEnd: true'");
        if (from == to && !atEnd) throw src.Error(map, $"a transition from '{from}' to itself needs 'atEnd: true'");
        return new AnimatorTransition(from, to, conditions, atEnd, duration);
    }

    private static string State(YamlSource src, YamlNode node, HashSet<string> states)
    {
        var name = src.Text(node, "a state name");
        return states.Contains(name) ? name : throw src.Error(node, $"no state '{name}' in this controller");
    }
}
