using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Core;

/// <summary>
/// One running engine: its clocks, scenes, live components, routines, delayed calls and modules.
/// The program (or a test) calls <see cref="Step"/> once per frame with the frame's delta; see
/// <see cref="Component"/> for the order of a frame and the lifecycle.
/// </summary>
public sealed class GameHost
{
    private readonly LiveList _starting = new(static c => c.StartSlot, static (c, i) => c.StartSlot = i);
    private readonly LiveList _updating = new(static c => c.UpdateSlot, static (c, i) => c.UpdateSlot = i);
    private readonly LiveList _lateUpdating = new(static c => c.LateUpdateSlot, static (c, i) => c.LateUpdateSlot = i);
    private readonly List<object> _destroyQueue = new();
    private readonly List<Action>[] _phases = [new(), new(), new(), new()];
    private readonly Action<Component> _runStart;
    private int _cursor;

    public GameHost(ILog? log = null)
    {
        Log = log ?? new ConsoleLog();
        Scenes = new SceneManager(this);
        Routines = new RoutineScheduler(this);
        Invokes = new DelayedCalls(this);
        _runStart = static c =>
        {
            if (!c.IsLiveNow || c.Started) return;
            c.Started = true;
            c.GameObject.Host!._starting.Remove(c);
            c.RunStart();
        };
    }

    public GameClock Time { get; } = new();

    public SceneManager Scenes { get; }

    public RoutineScheduler Routines { get; }

    public DelayedCalls Invokes { get; }

    public ILog Log { get; set; }

    /// <summary>The player's saved settings and progress (in memory unless the program gives a file-backed store).</summary>
    public IPreferences Prefs { get; set; } = new MemoryPreferences();

    /// <summary>The one source of game randomness; the program seeds it from <c>--seed</c>.</summary>
    public GameRandom Random { get; set; } = new();

    public ServiceBag Services { get; } = new();

    /// <summary>True while the frame's passes run (not during end-of-frame structural work).</summary>
    public bool InFrame { get; private set; }

    /// <summary>Adds a module's work at a place in every frame, after the work already added there.</summary>
    public void AddPhase(FramePhase phase, Action work) => _phases[(int)phase].Add(work);

    public void RemovePhase(FramePhase phase, Action work) => _phases[(int)phase].Remove(work);

    /// <summary>Adds end-of-frame work (after LateUpdate, before destroys and scene loads).</summary>
    public void AddEndOfFrame(Action work) => AddPhase(FramePhase.EndOfFrame, work);

    /// <summary>Runs one frame of <paramref name="dt"/> real seconds.</summary>
    public void Step(float dt)
    {
        Time.Advance(dt);
        InFrame = true;
        RunPhase(FramePhase.Input);
        _starting.ForEachGrowing(_runStart);
        RunUpdates(_updating, late: false);
        Routines.Step();
        Invokes.Step();
        RunPhase(FramePhase.Tweens);
        RunPhase(FramePhase.Animation);
        RunUpdates(_lateUpdating, late: true);
        RunPhase(FramePhase.EndOfFrame);
        InFrame = false;
        ProcessDestroys();
        Scenes.ApplyPendingLoad();
        ProcessDestroys();
        // Last of all, before the frame is drawn: a win, an unlock or a switch the frame changed is on disk
        // before the player can see it.
        if (Prefs is PreferenceStore store) store.SaveChanges();
    }

    // ---- objects ----

    /// <summary>Creates a live, active object (a root of the active scene unless a parent is given).</summary>
    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var obj = new GameObject(name);
        Adopt(obj, parent);
        return obj;
    }

    /// <summary>Deep-copies a template tree and makes the copy live; an active copy wakes at once.</summary>
    public GameObject Instantiate(GameObject template, Transform? parent = null)
    {
        var copy = ObjectCloner.Clone(template);
        Adopt(copy, parent);
        return copy;
    }

    /// <summary>Makes a detached tree live as it is, without copying (loaders use this for scenes and levels).</summary>
    public void Adopt(GameObject detached, Transform? parent = null)
    {
        if (detached.IsLive) throw new InvalidOperationException($"'{detached.Name}' is already live");
        detached.SetHostRecursive(this);
        if (parent != null)
        {
            detached.Transform.AttachTo(parent);
            detached.UpdateActiveState();
        }
        else
        {
            Scenes.AddRoots([detached]);
        }
    }

    /// <summary>Destroys an object and its children at the end of this frame.</summary>
    public void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed || obj.DestroyPending) return;
        obj.DestroyPending = true;
        _destroyQueue.Add(obj);
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed || component.DestroyPending) return;
        component.DestroyPending = true;
        _destroyQueue.Add(component);
    }

    /// <summary>Destroys at once; for scene unloading and tear-down outside a frame's passes.</summary>
    public void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        DestroyTree(obj);
        if (obj.Transform.Parent != null) obj.Transform.AttachTo(null);
        obj.RootScene?.RemoveRoot(obj);
    }

    /// <summary>Finds an active object by name, or by path from a root ("Canvas/Panel").</summary>
    public GameObject? Find(string path)
    {
        var first = path.Split('/', 2);
        foreach (var scene in new[] { Scenes.ActiveScene, Scenes.Persistent })
            foreach (var root in scene.Roots)
            {
                if (!root.ActiveInHierarchy || root.Name != first[0]) continue;
                var t = first.Length == 1 ? root.Transform : root.Transform.Find(first[1]);
                if (t != null && t.GameObject.ActiveInHierarchy) return t.GameObject;
            }
        if (first.Length == 1)
            foreach (var obj in AllObjects(false))
                if (obj.Name == path) return obj;
        return null;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var obj in AllObjects(includeInactive))
        {
            var c = obj.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var obj in AllObjects(includeInactive)) list.AddRange(obj.GetComponents<T>());
        return list;
    }

    /// <summary>Every live object, depth first, the active scene before the kept ones.</summary>
    public IEnumerable<GameObject> AllObjects(bool includeInactive = true)
    {
        foreach (var scene in new[] { Scenes.ActiveScene, Scenes.Persistent })
            foreach (var root in scene.Roots.ToArray())
                foreach (var o in Walk(root, includeInactive))
                    yield return o;
    }

    private static IEnumerable<GameObject> Walk(GameObject obj, bool includeInactive)
    {
        if (!includeInactive && !obj.ActiveInHierarchy) yield break;
        yield return obj;
        foreach (var child in obj.Transform.Children.ToArray())
            foreach (var o in Walk(child.GameObject, includeInactive))
                yield return o;
    }

    // ---- plumbing ----

    /// <summary>Slots the update pass holds, live or emptied since it last ran.</summary>
    internal int UpdateSlots => _updating.Count;

    internal void RegisterLive(Component c)
    {
        // Holes are closed after each pass; between frames no pass runs, so objects made and destroyed
        // there (a loader, a tool, a host that is not stepping) would leave holes that only grow.
        if (!InFrame)
        {
            _starting.Compact();
            _updating.Compact();
            _lateUpdating.Compact();
        }
        if (!c.Started) _starting.Add(c);
        var info = ComponentTypeInfo.Of(c.GetType());
        if (info.HasUpdate) _updating.Add(c);
        if (info.HasLateUpdate) _lateUpdating.Add(c);
    }

    internal void UnregisterLive(Component c)
    {
        _starting.Remove(c);
        _updating.Remove(c);
        _lateUpdating.Remove(c);
    }

    /// <summary>Runs a component callback; an exception is logged and the frame goes on.</summary>
    internal void Safe(Component c, string what, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            ReportFailure(c, what, e);
        }
    }

    internal void ReportFailure(Component c, string what, Exception e) =>
        Log.Error($"{c.GetType().Name}.{what} on '{c.GameObject.Transform.Path}' failed: {e}");

    // The hottest loop of a frame: walk the pass's slots directly, no delegate per component. The loop
    // itself has no protected region (one would keep its counter in memory) and records only the slot it
    // is at (an int: a reference store would cost a GC barrier per call); a failure unwinds to here, is
    // reported, and the pass resumes after the component that threw.
    private void RunUpdates(LiveList list, bool late)
    {
        var items = list.Items;
        var n = list.Count;
        var next = 0;
        while (next < n)
        {
            try
            {
                next = RunSlice(items, next, n, late);
            }
            catch (Exception e)
            {
                next = _cursor + 1;
                // The component may have left the pass (disabled itself) before throwing.
                if (list.At(_cursor) is { } failed) ReportFailure(failed, late ? "LateUpdate" : "Update", e);
            }
        }
        list.Compact();
    }

    private int RunSlice(Component?[] items, int from, int n, bool late)
    {
        for (var i = from; i < n; i++)
        {
            var c = items[i];
            if (c == null || !c.Started || !c.IsLiveNow) continue;
            _cursor = i;
            if (late) c.CallLateUpdate();
            else c.CallUpdate();
        }
        return n;
    }

    private void RunPhase(FramePhase phase)
    {
        var list = _phases[(int)phase];
        for (var i = 0; i < list.Count; i++)
        {
            try
            {
                list[i]();
            }
            catch (Exception e)
            {
                Log.Error($"{phase} work failed: {e}");
            }
        }
    }

    private void ProcessDestroys()
    {
        // Destroy callbacks may destroy more; keep going until the queue is empty.
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var item in batch)
            {
                if (item is GameObject obj) DestroyNow(obj);
                else if (item is Component c && !c.IsDestroyed)
                {
                    c.RunDestroy();
                    c.GameObject.RemoveComponent(c);
                }
            }
        }
    }

    private static void DestroyTree(GameObject obj)
    {
        foreach (var child in obj.Transform.Children.ToArray()) DestroyTree(child.GameObject);
        foreach (var c in obj.Components.ToArray()) c.RunDestroy();
        obj.MarkDestroyed();
    }
}
