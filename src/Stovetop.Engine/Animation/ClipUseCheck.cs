using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using YamlDotNet.RepresentationModel;

namespace Stovetop.Engine.Animation;

/// <summary>
/// What a clip asks of the object that plays it, checked on every animator of every level, prefab and
/// scene: each event's method must exist on a component of the animated object and take the event's
/// argument, each event's object argument and each track's path must name an object below it. A clip
/// loads fine on its own; only here, beside its object, does a misspelt method show, the one that would
/// leave a level waiting forever for a clip's end.
/// </summary>
public sealed class ClipUseCheck : IContentCheck
{
    public void Check(ContentResources resources, ContentReport report)
    {
        var files = ContentValidator.Files(resources);
        var clipFiles = new Dictionary<AnimationClip, string>(ReferenceEqualityComparer.Instance);
        foreach (var file in files.Where(f => f.EndsWith(ClipFile.Extension, StringComparison.OrdinalIgnoreCase)))
            if (resources.TryLoad<AnimationClip>(file, out _) is { } clip) clipFiles.TryAdd(clip, file);

        var seen = new HashSet<string>(StringComparer.Ordinal);
        var nodes = new Dictionary<string, YamlMappingNode?>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            var roots = Roots(resources, file);
            foreach (var animator in roots.SelectMany(r => r.GetComponentsInChildren<Animator>(true)))
            {
                if (animator.controller == null) continue;
                var where = resources.LineOf(animator)?.ToString() ?? file;
                foreach (var clip in animator.controller.States.Select(s => s.Clip).OfType<AnimationClip>().Distinct())
                {
                    if (!clipFiles.TryGetValue(clip, out var clipFile)) continue;
                    if (!nodes.TryGetValue(clipFile, out var root))
                        nodes[clipFile] = root = ContentYaml.Parse(clipFile, File.ReadAllText(resources.FullPath(clipFile)), new ContentReport()) as YamlMappingNode;
                    foreach (var problem in Problems(clip, clipFile, root, animator.GameObject, where))
                        if (seen.Add(problem.ToString())) report.Add(problem);
                }
            }
        }
    }

    private static IEnumerable<ContentProblem> Problems(AnimationClip clip, string clipFile, YamlMappingNode? root, GameObject animated, string where)
    {
        var who = $"'{Label(animated)}' ({where})";
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            if (track.Path.Length == 0 || animated.Transform.Find(track.Path) != null) continue;
            yield return new ContentProblem(clipFile, LineOf(root, "tracks", "path", track.Path), $"tracks[{i}].path",
                $"'{track.Path}' is not an object below {who}");
        }
        foreach (var e in clip.Events)
        {
            var line = LineOf(root, "events", "call", e.Method);
            if (e.Argument is ObjectPath path && animated.Transform.Find(path.Path) == null)
                yield return new ContentProblem(clipFile, line, $"event {e.Method}",
                    $"its argument '{path.Path}' is not an object below {who}");
            if (!animated.Components.Any(c => Takes(c.GetType(), e.Method, e.Argument)))
                yield return new ContentProblem(clipFile, line, $"event {e.Method}",
                    $"no component of {who} has a method {e.Method}({ArgumentType(e.Argument)}); it has {string.Join(", ", animated.Components.Select(c => c.GetType().Name))}");
        }
    }

    /// <summary>Whether the event reaches a method of the class as the animator sends it.</summary>
    private static bool Takes(Type type, string method, object? argument)
    {
        var sent = argument is ObjectPath ? new GameObject("probe") : argument;
        var m = MethodCache.Find(type, method, sent);
        if (m == null) return false;
        var ps = m.GetParameters();
        if (ps.Length == 0) return true;
        var p = ps[0].ParameterType;
        return argument switch
        {
            int or float => CallbackBinder.IsNumber(p) || p.IsEnum,
            string => p == typeof(string),
            ObjectPath => p.IsAssignableFrom(typeof(GameObject)),
            _ => false,
        };
    }

    private static string ArgumentType(object? argument) => argument switch
    {
        null => "",
        int => "int",
        float => "float",
        string => "string",
        _ => "GameObject",
    };

    private static string Label(GameObject obj)
    {
        var path = obj.Transform.Path;
        var slash = path.IndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }

    /// <summary>The line of the first item of a clip's list whose key has that value (0 when not found).</summary>
    private static int LineOf(YamlMappingNode? root, string list, string key, string value)
    {
        if (root == null || ContentYaml.Get(root, list) is not YamlSequenceNode items) return 0;
        foreach (var item in items.Children)
            if (item is YamlMappingNode map && ContentYaml.Get(map, key) is { } v && ContentYaml.Text(v) == value)
                return ContentYaml.Line(item);
        return ContentYaml.Line(items);
    }

    private static IEnumerable<GameObject> Roots(ContentResources resources, string file)
    {
        var type = resources.Registry.AssetTypeForFile(file);
        if (type == null) return [];
        if (!type.Types.Contains(typeof(GameObject))) return [];
        // Object files hold a level or prefab (one tree) or a scene (its roots).
        if (resources.TryLoad<ContentScene>(file, out _) is { } scene) return scene.Roots;
        return resources.TryLoad<GameObject>(file, out _) is { } root ? [root] : [];
    }
}
