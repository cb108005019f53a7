/*
 * Turns walkthrough text into gesture records in one pass, collecting problems rather than
 * stopping at the first. Read makes a reader for one text, Steps walks the list under 'steps', and
 * Step chooses the gesture by its single key and fetches the values through small typed helpers. A
 * helper that yields null or false has already reported why, so its caller just passes the failure
 * on. Problem also counts, and Read hands out a Walkthrough only while that count is zero, so a
 * partly read list never gets out.
 */
using System.Numerics;
using Stovetop.Engine.Content;
using YamlDotNet.RepresentationModel;

namespace Stovetop.Game.Autoplay;

/// <summary>Turns walkthrough YAML into gestures, naming file, line and key for every problem.</summary>
internal sealed class WalkthroughReader
{
    private readonly string _file;
    private readonly ContentReport _report;
    /// <summary>
    /// Counted here because the report belongs to the caller and may already hold entries from
    /// elsewhere; Read judges success by this number alone.
    /// </summary>
    private int _problems;

    private WalkthroughReader(string file, ContentReport report)
    {
        _file = file;
        _report = report;
    }

    public static Walkthrough? Read(string file, string text, ContentReport report)
    {
        var root = ContentYaml.Parse(file, text, report);
        if (root == null) return null;
        var reader = new WalkthroughReader(file, report);
        var steps = reader.Steps(root);
        return reader._problems == 0 ? new Walkthrough(file, steps) : null;
    }

    /// <summary>
    /// Failed steps are left out and reading goes on, so the returned list can be shorter than the
    /// YAML list; Read drops it in that case.
    /// </summary>
    private List<Gesture> Steps(YamlNode root)
    {
        var steps = new List<Gesture>();
        if (root is not YamlMappingNode map || ContentYaml.Get(map, "steps") is not YamlSequenceNode list)
        {
            Problem(root, "steps", "a walkthrough is a mapping with a list under 'steps'");
            return steps;
        }
        // An unknown key is reported but doesn't stop the steps from being read. 'level' is
        // accepted here and its value is not looked at.
        foreach (var key in map.Children.Keys)
            if (ContentYaml.Text(key) is not ("steps" or "level"))
                Problem(key, ContentYaml.Text(key) ?? "", "unknown key; a walkthrough has 'steps' (and may name its 'level')");
        foreach (var item in list.Children)
            if (Step(item) is { } g) steps.Add(g);
        // Only for a list that was empty to begin with: when bad steps emptied it, their own
        // problems already say why.
        if (steps.Count == 0 && _problems == 0) Problem(list, "steps", "the walkthrough has no steps");
        return steps;
    }

    private Gesture? Step(YamlNode node)
    {
        // Exactly one key, because the key names the gesture: {tap: A, wait: 1} is rejected
        // instead of one of the two being picked.
        if (node is not YamlMappingNode { Children.Count: 1 } m)
        {
            Problem(node, "", $"each step is one gesture such as 'tap: path', not {ContentYaml.Describe(node)}");
            return null;
        }
        var (keyNode, value) = m.Children.First();
        var kind = ContentYaml.Text(keyNode) ?? "";
        var line = ContentYaml.Line(keyNode);
        switch (kind)
        {
            case "tap":
                return Path(value, kind) is { } tapped ? new TapGesture(line, tapped) : null;
            case "drag":
            {
                if (!Fields(value, kind, out var f, "from", "to", "seconds")) return null;
                var from = RequiredPath(f, "from", value, kind);
                // Fetched without RequiredPath because 'to' has two forms: a sequence is read as a
                // point, anything else as a path. If it is missing, both results stay null and the
                // check below drops the drag.
                var to = f.GetValueOrDefault("to");
                if (to == null) Problem(value, "drag.to", "a drag needs 'to': an object path or a point [x, y]");
                string? toPath = null;
                Vector2? point = null;
                if (to is YamlSequenceNode) point = Point(to, "drag.to");
                else if (to != null) toPath = Path(to, "drag.to");
                // The values are all read before the null check, so one bad drag reports each bad
                // value at once. Without 'seconds' a drag takes 0.6; hold, rub and swing pass null
                // and so require it.
                var seconds = Seconds(f, "seconds", 0.6f, kind, value);
                return from != null && (toPath != null || point != null) && seconds != null
                    ? new DragGesture(line, from, toPath, point, seconds.Value) : null;
            }
            case "hold":
            {
                if (!Fields(value, kind, out var f, "on", "seconds", "wiggle")) return null;
                var on = RequiredPath(f, "on", value, kind);
                var seconds = Seconds(f, "seconds", null, kind, value);
                // Null means a malformed value; a missing 'wiggle' comes back as false and the
                // hold is still made.
                var wiggle = Flag(f, "wiggle", kind);
                return on != null && seconds != null && wiggle != null ? new HoldGesture(line, on, seconds.Value, wiggle.Value) : null;
            }
            case "rub":
            {
                if (!Fields(value, kind, out var f, "tool", "over", "seconds")) return null;
                var tool = RequiredPath(f, "tool", value, kind);
                var over = RequiredPath(f, "over", value, kind);
                var seconds = Seconds(f, "seconds", null, kind, value);
                return tool != null && over != null && seconds != null ? new RubGesture(line, tool, over, seconds.Value) : null;
            }
            case "swing":
            {
                if (!Fields(value, kind, out var f, "on", "seconds")) return null;
                var on = RequiredPath(f, "on", value, kind);
                var seconds = Seconds(f, "seconds", null, kind, value);
                return on != null && seconds != null ? new SwingGesture(line, on, seconds.Value) : null;
            }
            case "wait":
                return Wait(value, line);
            default:
                Problem(keyNode, kind, "unknown gesture; use tap, drag, hold, rub, swing or wait");
                return null;
        }
    }

    private WaitGesture? Wait(YamlNode value, int line)
    {
        // The short form, as in "wait: 1.5". Zero is allowed here, and the limits in Seconds don't
        // apply.
        if (ContentYaml.TryNumber(value, out var s))
        {
            if (s >= 0) return new WaitGesture(line, (float)s, null, null, null);
            Problem(value, "wait", "a wait cannot be negative");
            return null;
        }
        if (!Fields(value, "wait", out var f, "stage", "active", "until", "equals")) return null;
        // 'equals' only refines 'until', so it isn't counted: {until, equals} gives 1 and passes,
        // {stage, active} gives 2 and {equals} alone gives 0, and both fail.
        if (f.Count(kv => kv.Key != "equals") != 1)
        {
            Problem(value, "wait", "a wait names one of: seconds (a number), stage, active or until");
            return null;
        }
        if (f.TryGetValue("stage", out var stageNode))
        {
            // Comparing with the floor keeps out fractions: 2 passes, 2.5 fails because its floor
            // is 2, and 0 fails the lower bound.
            if (ContentYaml.TryNumber(stageNode, out var k) && k >= 1 && k == Math.Floor(k)) return new WaitGesture(line, null, (int)k, null, null);
            Problem(stageNode, "wait.stage", "a stage is counted from 1");
            return null;
        }
        if (f.TryGetValue("active", out var activeNode))
            return Path(activeNode, "wait.active") is { } active ? new WaitGesture(line, null, null, active, null) : null;
        // With stage and active ruled out, the count above guarantees that 'until' is present, so
        // the indexer can't throw.
        var untilText = ContentYaml.Text(f["until"]);
        var condition = untilText == null ? null : WaitCondition.Parse(untilText, f.TryGetValue("equals", out var eq) ? ContentYaml.Text(eq) : null);
        if (condition != null) return new WaitGesture(line, null, null, null, condition);
        Problem(f["until"], "wait.until", "a condition reads \"path:Component.member\"");
        return null;
    }

    /// <summary>
    /// Goes on past an unknown key so that all of them are reported, then returns false; callers
    /// stop there without reading the values.
    /// </summary>
    private bool Fields(YamlNode node, string kind, out Dictionary<string, YamlNode> fields, params string[] allowed)
    {
        fields = new Dictionary<string, YamlNode>();
        if (node is not YamlMappingNode map)
        {
            Problem(node, kind, $"'{kind}' takes a mapping of {string.Join(", ", allowed)}");
            return false;
        }
        var ok = true;
        foreach (var (k, v) in map.Children)
        {
            var name = ContentYaml.Text(k) ?? "";
            if (Array.IndexOf(allowed, name) < 0)
            {
                Problem(k, $"{kind}.{name}", $"unknown key; '{kind}' takes {string.Join(", ", allowed)}");
                ok = false;
                continue;
            }
            fields[name] = v;
        }
        return ok;
    }

    /// <summary>
    /// A missing key has no node of its own, so the problem takes its line from the owner, the
    /// gesture's value.
    /// </summary>
    private string? RequiredPath(Dictionary<string, YamlNode> f, string key, YamlNode owner, string kind)
    {
        if (f.TryGetValue(key, out var node)) return Path(node, $"{kind}.{key}");
        Problem(owner, $"{kind}.{key}", $"'{kind}' needs '{key}', an object path");
        return null;
    }

    private string? Path(YamlNode node, string field)
    {
        var text = ContentYaml.Text(node)?.Trim();
        // Null is tested apart from empty because a YAML null can still be written as text, such
        // as ~.
        if (!string.IsNullOrEmpty(text) && !ContentYaml.IsNull(node)) return text;
        Problem(node, field, $"expected an object path, not {ContentYaml.Describe(node)}");
        return null;
    }

    private Vector2? Point(YamlNode node, string field)
    {
        if (node is YamlSequenceNode { Children.Count: 2 } s && ContentYaml.TryNumber(s.Children[0], out var x) && ContentYaml.TryNumber(s.Children[1], out var y))
            return new Vector2((float)x, (float)y);
        Problem(node, field, "a point is [x, y] in world units");
        return null;
    }

    /// <summary>
    /// A null fallback makes the key required. A given value must be above 0 and at most 600: 600
    /// passes, 0 and 600.5 don't, and a bad value is never replaced by the fallback.
    /// </summary>
    private float? Seconds(Dictionary<string, YamlNode> f, string key, float? fallback, string kind, YamlNode owner)
    {
        if (!f.TryGetValue(key, out var node))
        {
            if (fallback == null) Problem(owner, $"{kind}.{key}", $"'{kind}' needs '{key}'");
            return fallback;
        }
        if (ContentYaml.TryNumber(node, out var s) && s > 0 && s <= 600) return (float)s;
        Problem(node, $"{kind}.{key}", "seconds are a number above 0 (at most 600)");
        return null;
    }

    private bool? Flag(Dictionary<string, YamlNode> f, string key, string kind)
    {
        if (!f.TryGetValue(key, out var node)) return false;
        if (ContentYaml.TryBool(node, out var b)) return b;
        Problem(node, $"{kind}.{key}", "expected true or false");
        return null;
    }

    /// <summary>
    /// Report through this method only: an entry added straight to the report would not be counted,
    /// and Read would still return a walkthrough.
    /// </summary>
    private void Problem(YamlNode node, string field, string message)
    {
        _problems++;
        _report.Add(_file, ContentYaml.Line(node), field, message);
    }
}
