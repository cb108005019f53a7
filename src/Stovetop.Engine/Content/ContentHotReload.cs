using Stovetop.Engine.Core;

namespace Stovetop.Engine.Content;

/// <summary>
/// What the window does with a changed file under <c>--watch</c>: forget it and everything built from
/// it, load it again, and restart (by default, reload the running scene, which restarts the current
/// level). A file that no longer loads is reported and the running level is kept, so a typo does not
/// throw the author out of the level being tuned.
/// </summary>
public sealed class ContentHotReload
{
    private readonly GameHost _host;
    private readonly ContentResources _resources;
    private readonly Action _restart;

    public ContentHotReload(GameHost host, ContentResources resources, ContentWatcher watcher, Action? restart = null)
    {
        _host = host;
        _resources = resources;
        _restart = restart ?? ReloadActiveScene;
        watcher.Changed += Reload;
    }

    public int Reloads { get; private set; }

    private void ReloadActiveScene()
    {
        var name = _host.Scenes.ActiveScene.Name;
        if (_host.Scenes.Exists(name)) _host.Scenes.LoadScene(name);
        else _host.Log.Info($"the running scene '{name}' is not a registered scene; nothing to restart");
    }

    public void Reload(string file)
    {
        _resources.Invalidate(file);
        ContentReport report;
        try
        {
            report = _resources.Check(file);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _host.Log.Error($"'{file}' changed but could not be read ({e.Message}); keeping the running level");
            return;
        }
        if (report.HasProblems)
        {
            _host.Log.Error($"'{file}' changed but does not load ({report.Count} problems); keeping the running level");
            foreach (var p in report.Problems) _host.Log.Error("  " + p);
            return;
        }
        _host.Log.Info($"'{file}' changed; restarting");
        Reloads++;
        _restart();
    }
}
