namespace Stovetop.Engine.Core;

/// <summary>
/// Scenes by name and by build index. A scene is built by a factory that returns detached root
/// objects; a load asked for during a frame is applied at the end of that frame, replacing every
/// object except those kept across loads.
/// </summary>
public sealed class SceneManager
{
    private readonly GameHost _host;
    private readonly List<(string Name, Func<GameHost, IEnumerable<GameObject>> Build)> _scenes = new();
    private string? _pending;

    internal SceneManager(GameHost host)
    {
        _host = host;
        ActiveScene = new Scene("(empty)", -1);
        Persistent = new Scene("(kept across loads)", -2);
    }

    public Scene ActiveScene { get; private set; }

    /// <summary>The roots kept across scene loads.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<string> BuildOrder => _scenes.Select(s => s.Name).ToList();

    public bool LoadPending => _pending != null;

    /// <summary>
    /// Whether each load ends with a full garbage collection. A newly built scene is thousands of young
    /// objects; left alone, the first collection in play copies them all at once (a 15 ms pause, mid-stage);
    /// collected in the load's own frame, the ones after it find little to do. Off by default: tests and
    /// tools that load scenes by the hundred have no frames to keep smooth.
    /// </summary>
    public bool CollectAfterLoad { get; set; }

    /// <summary>Raised after a scene has been built and woken.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Adds a scene at the next build index (or replaces the factory of a known name).</summary>
    public void Register(string name, Func<GameHost, IEnumerable<GameObject>> build)
    {
        var i = _scenes.FindIndex(s => s.Name == name);
        if (i >= 0) _scenes[i] = (name, build);
        else _scenes.Add((name, build));
    }

    public bool Exists(string name) => _scenes.Exists(s => s.Name == name);

    public void LoadScene(string name)
    {
        if (!Exists(name))
        {
            _host.Log.Error($"Scene '{name}' is not known; staying on '{ActiveScene.Name}'");
            return;
        }
        _pending = name;
    }

    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _scenes.Count)
        {
            _host.Log.Error($"No scene has build index {buildIndex}; staying on '{ActiveScene.Name}'");
            return;
        }
        _pending = _scenes[buildIndex].Name;
    }

    /// <summary>Keeps a root object (and its whole tree) across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject obj)
    {
        var t = obj.Transform;
        while (t.Parent != null) t = t.Parent;
        var root = t.GameObject;
        if (root != obj) _host.Log.Warn($"'{obj.Name}' is not a root; keeping its root '{root.Name}' across loads");
        if (root.RootScene == Persistent || root.RootScene == null) return;
        root.RootScene.RemoveRoot(root);
        Persistent.AddRoot(root);
    }

    // The load itself lives apart so the closure over the name is only made when a load is pending.
    internal void ApplyPendingLoad()
    {
        if (_pending == null) return;
        var name = _pending;
        _pending = null;
        Load(name);
    }

    private void Load(string name)
    {
        var index = _scenes.FindIndex(s => s.Name == name);
        var old = ActiveScene;
        foreach (var root in old.Roots.ToArray()) _host.DestroyNow(root);
        ActiveScene = new Scene(name, index);
        IEnumerable<GameObject> roots;
        try
        {
            roots = _scenes[index].Build(_host).ToList();
        }
        catch (Exception e)
        {
            _host.Log.Error($"Scene '{name}' could not be built: {e}");
            return;
        }
        AddRoots(roots);
        SceneLoaded?.Invoke(ActiveScene);
        if (CollectAfterLoad) GC.Collect();
    }

    /// <summary>Makes detached roots part of the active scene, all of them first, then wakes them in order.</summary>
    internal void AddRoots(IEnumerable<GameObject> roots)
    {
        var list = roots.ToList();
        foreach (var r in list)
        {
            if (r.Transform.Parent != null) r.Transform.AttachTo(null);
            r.SetHostRecursive(_host);
            ActiveScene.AddRoot(r);
        }
        foreach (var r in list) r.UpdateActiveState();
    }
}
