using System.Globalization;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;
using YamlDotNet.RepresentationModel;

namespace Stovetop.Game.Autoplay;

/// <summary>
/// Opens one logical level on a host, the way a player arriving from Next would: the stored current
/// level is set and the game scene loads it. Without a game scene in the content (while the shell is
/// being built) a bare stage plays the level instead: camera, play area and game manager, no overlay.
/// </summary>
public static class LevelLaunch
{
    public const string ScenePath = "Scenes/GamePlay";

    /// <summary>Sets the stored flags for level <paramref name="logicalLevel"/> and loads the game scene (at the end of the next frame).</summary>
    public static void Start(GameHost host, int logicalLevel)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(logicalLevel, 1);
        LoadingSplash.isFromSplash = false;
        var prefs = host.Prefs;
        prefs.SetInt(GameConstants.Level, logicalLevel);
        prefs.SetInt(GameConstants.VisibleLevel, Math.Max(logicalLevel, prefs.GetInt(GameConstants.VisibleLevel)));
        prefs.SetInt(GameConstants.IsRetry, 0);
        prefs.SetInt(GameConstants.islevelComplete, 0);
        var resources = host.Services.TryGet<ContentResources>();
        var scenes = resources?.Registry.AssetTypeFor(typeof(ContentScene));
        if (resources != null && scenes != null && resources.FindFile(ScenePath, scenes, out _) != null
            && resources.RegisterScene(host, ScenePath) is { } name)
        {
            host.Scenes.LoadScene(name);
            return;
        }
        BareStage.Build(host);
    }

    /// <summary>
    /// Reads ahead what <see cref="Start"/> will load: the game scene's file and, by the order its game
    /// manager is written with, the file of logical level <paramref name="logicalLevel"/>. Returns what
    /// <see cref="NotBuiltYet(ContentResources, int)"/> would (the order comes from the scene just read);
    /// problems of the files are left for the real loads to report.
    /// </summary>
    public static string? ReadAhead(ContentResources resources, int logicalLevel)
    {
        var order = LoadedLevelOrder(resources);
        if (NotBuiltYet(resources, order, logicalLevel) is { } notBuilt) return notBuilt;
        if (order != null && logicalLevel >= 1 && logicalLevel <= order.Length)
            new ContentLevelSource(resources).Load(LevelLoad.PathOf(order[logicalLevel - 1]), out _);
        return null;
    }

    /// <summary>
    /// Why logical level <paramref name="logicalLevel"/> cannot be opened because its file is not written
    /// yet (by the game scene's own order), or null when it can be tried.
    /// </summary>
    public static string? NotBuiltYet(ContentResources resources, int logicalLevel) =>
        NotBuiltYet(resources, WrittenLevelOrder(resources) ?? LoadedLevelOrder(resources), logicalLevel);

    private static string? NotBuiltYet(ContentResources resources, int[]? order, int logicalLevel)
    {
        if (order == null || logicalLevel < 1 || logicalLevel > order.Length) return null;
        var levels = new ContentLevelSource(resources);
        var path = LevelLoad.PathOf(order[logicalLevel - 1]);
        if (levels.Exists(path)) return null;
        var open = Enumerable.Range(1, order.Length).Where(n => levels.Exists(LevelLoad.PathOf(order[n - 1]))).ToList();
        return $"level {logicalLevel} is not built yet: there is no {path}.yaml (level selection shows it as coming soon); "
               + (open.Count > 0 ? "levels that can be opened: " + string.Join(", ", open) : "no level is built yet");
    }

    /// <summary>
    /// The level order as the game scene's file writes it on its game manager, read from the file alone:
    /// building the whole scene for it would cost as much as the level's own start. Null when the file
    /// does not spell it out plainly (the manager in a prefab, an entry that is no whole number), which
    /// leaves the answer to a full load.
    /// </summary>
    private static int[]? WrittenLevelOrder(ContentResources resources)
    {
        var scenes = resources.Registry.AssetTypeFor(typeof(ContentScene));
        if (scenes == null || resources.FindFile(ScenePath, scenes, out _) is not { } file) return null;
        string text;
        try
        {
            var full = resources.FullPath(file);
            if (new FileInfo(full).Length > ContentYaml.MaxFileBytes) return null;
            text = File.ReadAllText(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        if (ContentYaml.Parse(file, text, new ContentReport()) is not YamlMappingNode root
            || ContentYaml.Get(root, "roots") is not YamlSequenceNode roots) return null;
        return roots.Children.Select(OrderBelow).FirstOrDefault(o => o != null);
    }

    private static int[]? OrderBelow(YamlNode node)
    {
        if (node is not YamlMappingNode obj) return null;
        if (ContentYaml.Get(obj, "components") is YamlSequenceNode components)
            foreach (var component in components.Children.OfType<YamlMappingNode>())
                if (ContentYaml.Get(component, nameof(GameManager)) is YamlMappingNode fields)
                    return ContentYaml.Get(fields, nameof(GameManager.LevelName)) is YamlSequenceNode entries
                           && entries.Children.All(e => int.TryParse(ContentYaml.Text(e), NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
                        ? entries.Children.Select(e => int.Parse(ContentYaml.Text(e)!, CultureInfo.InvariantCulture)).ToArray()
                        : null;
        return ContentYaml.Get(obj, "children") is YamlSequenceNode children
            ? children.Children.Select(OrderBelow).FirstOrDefault(o => o != null)
            : null;
    }

    private static int[]? LoadedLevelOrder(ContentResources resources) =>
        resources.TryLoad<ContentScene>(ScenePath, out _)?.Roots
            .SelectMany(r => r.GetComponentsInChildren<GameManager>(true)).FirstOrDefault()?.LevelName;

    /// <summary>The level order of the game manager now running on the host, or the plain order 1..25.</summary>
    public static IReadOnlyList<int> LevelOrder(GameHost host)
    {
        var manager = GameManager.Instance;
        return manager != null && !manager.IsDestroyed && manager.GameObject.Host == host && manager.LevelName.Length > 0
            ? manager.LevelName.ToArray()
            : Enumerable.Range(1, GameConstants.LevelCount).ToArray();
    }
}
