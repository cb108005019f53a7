/*
 * Validates walkthrough files in two passes that share a set of names already handled. Check takes
 * the walkthrough beside a level the caller has loaded; Done then scans the Levels folder for
 * those no Check call has claimed and loads their levels itself. Both pass the file to CheckFile,
 * which parses it and looks up the object paths its steps name, in the level or in the scene
 * roots. Problems are added to the report with the step's line and key.
 */
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Game.Core;

namespace Stovetop.Game.Autoplay;

/// <summary>
/// Each walkthrough beside a level reads (known gestures, well-formed steps) and names objects that
/// exist: relative paths in its level, paths starting with '/' in the roots of the game's scenes. A
/// walkthrough whose level file does not exist is a problem too: it would never be played.
/// </summary>
public sealed class WalkthroughCheck : ILevelCheck
{
    /// <summary>
    /// Holds names such as "Levels/Level1.walkthrough". The comparison is ordinal, so Check and
    /// Done must spell a name alike or the file is checked twice.
    /// </summary>
    private readonly HashSet<string> _checked = new(StringComparer.Ordinal);

    public void Check(int logical, string file, GameObject level, ContentResources resources, ContentReport report)
    {
        var walkthrough = WalkthroughOf(file);
        // A level listed twice is checked once, and one without a walkthrough passes silently.
        if (_checked.Add(walkthrough) && File.Exists(resources.FullPath(walkthrough))) CheckFile(walkthrough, level, resources, report);
    }

    public void Done(ContentResources resources, ContentReport report)
    {
        var levels = Path.Combine(resources.Directory, "Levels");
        if (!Directory.Exists(levels)) return;
        // Sorted so that the report does not depend on the file system's order.
        foreach (var full in Directory.EnumerateFiles(levels, "*" + Walkthrough.Suffix).Order(StringComparer.Ordinal))
        {
            var walkthrough = "Levels/" + Path.GetFileName(full);
            if (!_checked.Add(walkthrough)) continue;
            var levelPath = walkthrough[..^Walkthrough.Suffix.Length];
            var level = resources.TryLoad<GameObject>(levelPath, out var problems);
            // A missing level file makes the walkthrough an orphan; one that exists but fails to
            // load passes on its own load problems.
            if (level != null) CheckFile(walkthrough, level, resources, report);
            else if (!File.Exists(resources.FullPath(levelPath + ".yaml")))
                report.Add(walkthrough, 0, "", $"there is no level '{levelPath}' for this walkthrough to play");
            else report.AddRange(problems);
        }
    }

    /// <summary>"Levels/Level1.yaml" → "Levels/Level1.walkthrough".</summary>
    public static string WalkthroughOf(string levelFile) => Path.ChangeExtension(levelFile, null) + Walkthrough.Suffix;

    private static void CheckFile(string file, GameObject level, ContentResources resources, ContentReport report)
    {
        var walkthrough = Walkthrough.Parse(file, File.ReadAllText(resources.FullPath(file)), report);
        if (walkthrough == null) return;
        // A scene that does not load adds no roots, so '/' paths into it are reported.
        var sceneRoots = new[] { GameScenes.GamePlayFile, GameScenes.SplashFile }
            .SelectMany(s => resources.TryLoad<ContentScene>(s, out _)?.Roots ?? []).ToList();
        foreach (var step in walkthrough.Steps)
            foreach (var (key, path) in PathsOf(step))
                if (!Exists(path, level, sceneRoots))
                    report.Add(file, step.Line, key, path.StartsWith('/')
                        ? $"'{path}' is not an object of the game's scenes"
                        : $"'{path}' is not an object of {level.Name}");
    }

    private static bool Exists(string path, GameObject level, IEnumerable<GameObject> sceneRoots)
    {
        if (!path.StartsWith('/')) return level.Transform.Find(path) != null;
        // "/Canvas/Panel/Play" splits into root "Canvas" and the rest, "Panel/Play"; roots sharing
        // a name are tried in turn.
        var parts = path[1..].Split('/', 2);
        return sceneRoots.Any(r => r.Name == parts[0] && (parts.Length == 1 || r.Transform.Find(parts[1]) != null));
    }

    /// <summary>
    /// Waits for seconds or a stage name no object and yield nothing; for an until wait only the
    /// object is looked up, not its component or member.
    /// </summary>
    private static IEnumerable<(string Key, string Path)> PathsOf(Gesture step) => step switch
    {
        TapGesture t => [("tap", t.Object)],
        DragGesture d => d.To != null ? [("drag.from", d.From), ("drag.to", d.To)] : [("drag.from", d.From)],
        HoldGesture h => [("hold.on", h.Object)],
        RubGesture r => [("rub.tool", r.Tool), ("rub.over", r.Over)],
        SwingGesture s => [("swing.on", s.Object)],
        WaitGesture { Active: { } active } => [("wait.active", active)],
        WaitGesture { Until: { } until } => [("wait.until", until.Object)],
        _ => [],
    };
}
