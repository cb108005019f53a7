using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;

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
    /// Why logical level <paramref name="logicalLevel"/> cannot be opened because its file is not written
    /// yet (by the game scene's own order), or null when it can be tried.
    /// </summary>
    public static string? NotBuiltYet(ContentResources resources, int logicalLevel)
    {
        var scene = resources.TryLoad<ContentScene>(ScenePath, out _);
        var order = scene?.Roots.SelectMany(r => r.GetComponentsInChildren<GameManager>(true)).FirstOrDefault()?.LevelName;
        if (order == null || logicalLevel < 1 || logicalLevel > order.Length) return null;
        var levels = new ContentLevelSource(resources);
        var path = LevelLoad.PathOf(order[logicalLevel - 1]);
        if (levels.Exists(path)) return null;
        var open = Enumerable.Range(1, order.Length).Where(n => levels.Exists(LevelLoad.PathOf(order[n - 1]))).ToList();
        return $"level {logicalLevel} is not built yet: there is no {path}.yaml (level selection shows it as coming soon); "
               + (open.Count > 0 ? "levels that can be opened: " + string.Join(", ", open) : "no level is built yet");
    }

    /// <summary>The level order of the game manager now running on the host, or the plain order 1..25.</summary>
    public static IReadOnlyList<int> LevelOrder(GameHost host)
    {
        var manager = GameManager.Instance;
        return manager != null && !manager.IsDestroyed && manager.GameObject.Host == host && manager.LevelName.Length > 0
            ? manager.LevelName.ToArray()
            : Enumerable.Range(1, GameConstants.LevelCount).ToArray();
    }
}
