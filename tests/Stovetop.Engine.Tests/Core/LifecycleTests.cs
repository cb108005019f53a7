/*
 * Pins the order and timing of the callbacks a GameHost makes as objects are created, switched on
 * and off, destroyed and swapped with scenes. Each test builds its own host, attaches Recorder
 * components that write to a journal list, drives frames by hand with Step and compares the
 * journal with the expected sequence. Entries present before a Step show what runs at once, and
 * entries that appear after it show what waits for the frame. Many asserts compare the whole list,
 * so an extra or reordered callback fails them too.
 */
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Core;

public class LifecycleTests
{
    private const float Frame = 1f / 60f;

    private static (GameHost host, List<string> journal) NewHost() => (new GameHost(), new List<string>());

    /// <summary>
    /// Journal and Tag are set before AddComponent because on an active object of a host Awake runs
    /// inside that call; set later, its entry would go to the default list under the default tag.
    /// </summary>
    private static Recorder Attach(GameObject obj, List<string> journal, string tag)
    {
        var r = new Recorder { Journal = journal, Tag = tag };
        obj.AddComponent(r);
        return r;
    }

    [Fact]
    public void ActiveObjectWakesAtOnceAndStartsBeforeItsFirstUpdate()
    {
        var (host, j) = NewHost();
        var obj = host.CreateObject("a");
        Attach(obj, j, "a");
        Assert.Equal(["a.Awake", "a.OnEnable"], j);
        host.Step(Frame);
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], j);
    }

    [Fact]
    public void CreatedInactiveWakesOnFirstActivationOnly()
    {
        var (host, j) = NewHost();
        // Built with new rather than by the host, so attaching to the template wakes nothing; only
        // the instantiated copy takes part in frames.
        var template = new GameObject("t");
        template.SetActive(false);
        Attach(template, j, "t");
        var obj = host.Instantiate(template);
        j = obj.GetComponent<Recorder>()!.Journal; // the copy has its own journal
        host.Step(Frame);
        Assert.Empty(j);
        obj.SetActive(true);
        Assert.Equal(["t.Awake", "t.OnEnable"], j);
        obj.SetActive(false);
        obj.SetActive(true);
        // Start was still owed after the off-and-on above, so it comes in this step, once, while
        // Awake is not repeated.
        host.Step(Frame);
        Assert.Equal(["t.Awake", "t.OnEnable", "t.OnDisable", "t.OnEnable", "t.Start", "t.Update", "t.LateUpdate"], j);
    }

    [Fact]
    public void DisabledComponentStillAwakesButNeitherEnablesNorUpdates()
    {
        var (host, j) = NewHost();
        var template = new GameObject("d");
        Attach(template, j, "d").Enabled = false;
        var obj = host.Instantiate(template);
        j = obj.GetComponent<Recorder>()!.Journal;
        host.Step(Frame);
        Assert.Equal(["d.Awake"], j);
        obj.GetComponent<Recorder>()!.Enabled = true;
        host.Step(Frame);
        Assert.Equal(["d.Awake", "d.OnEnable", "d.Start", "d.Update", "d.LateUpdate"], j);
    }

    [Fact]
    public void ObjectCreatedDuringUpdateStartsNextFrame()
    {
        var (host, j) = NewHost();
        var spawner = Attach(host.CreateObject("s"), j, "s");
        spawner.OnUpdateDo = r =>
        {
            // FrameCount is 1 during the first Step, so the second Step spawns nothing more.
            if (r.Host.Time.FrameCount != 1) return;
            Attach(r.Host.CreateObject("n"), j, "n");
        };
        host.Step(Frame);
        Assert.Equal(["s.Awake", "s.OnEnable", "s.Start", "s.Update", "n.Awake", "n.OnEnable", "s.LateUpdate"], j);
        j.Clear();
        host.Step(Frame);
        // Pending Starts run before the Update pass, which is why n.Start precedes s.Update
        // although s is the older object.
        Assert.Equal(["n.Start", "s.Update", "n.Update", "s.LateUpdate", "n.LateUpdate"], j);
    }

    [Fact]
    public void DeactivatingMidRoutineStopsItForGood()
    {
        var (host, j) = NewHost();
        var obj = host.CreateObject("r");
        var rec = Attach(obj, j, "r");
        host.Step(Frame);
        // A wait of 0.1 s is about 6 frames, so one step later the routine is still waiting when
        // its object goes inactive. Each loop of 20 frames (0.33 s) would be long enough to finish
        // it.
        rec.StartRoutine(rec.Waiting(0.1f));
        host.Step(Frame);
        obj.SetActive(false);
        for (var i = 0; i < 20; i++) host.Step(Frame);
        obj.SetActive(true);
        for (var i = 0; i < 20; i++) host.Step(Frame);
        // Proves the routine did begin, so the missing end entry means it was stopped.
        Assert.Contains("r.routine-begin", j);
        Assert.DoesNotContain(j, s => s.StartsWith("r.routine-end"));
    }

    [Fact]
    public void DisablingOnlyTheComponentKeepsItsRoutineRunning()
    {
        var (host, j) = NewHost();
        var rec = Attach(host.CreateObject("r"), j, "r");
        rec.StartRoutine(rec.Waiting(0.1f));
        rec.Enabled = false;
        for (var i = 0; i < 10; i++) host.Step(Frame);
        Assert.Contains(j, s => s.StartsWith("r.routine-end"));
    }

    [Fact]
    public void DestroyIsDeferredToFrameEndAndTakesChildren()
    {
        var (host, j) = NewHost();
        var parent = host.CreateObject("p");
        var child = host.CreateObject("c", parent.Transform);
        var p = Attach(parent, j, "p");
        Attach(child, j, "c");
        p.OnUpdateDo = r =>
        {
            // Destroy only marks the object here: the next line still sees it alive, and the rest
            // of the frame runs for parent and child.
            r.Destroy(r.GameObject);
            j.Add("still-there:" + !r.GameObject.IsDestroyed);
        };
        host.Step(Frame);
        Assert.True(parent.IsDestroyed && child.IsDestroyed);
        // Cuts off the wake and start entries, leaving what happened from the Destroy call
        // onwards.
        var tail = j.SkipWhile(s => s != "still-there:True").ToList();
        Assert.Equal(["still-there:True", "c.Update", "p.LateUpdate", "c.LateUpdate"], tail.Take(4));
        // OnDisable runs before OnDestroy for each component; children go first.
        Assert.Equal(["c.OnDisable", "c.OnDestroy", "p.OnDisable", "p.OnDestroy"], tail.Skip(4));
        Assert.Empty(host.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void SceneLoadAppliesAtFrameEndAndDropsWaitingRoutines()
    {
        var (host, j) = NewHost();
        // The builder returns the scene's root objects, which stay asleep until the scene is
        // applied. Registration order gives the build index: A is 0 and B is 1, the number loaded
        // below.
        host.Scenes.Register("A", h => { var o = new GameObject("a"); Attach(o, j, "a"); return [o]; });
        host.Scenes.Register("B", h => { var o = new GameObject("b"); Attach(o, j, "b"); return [o]; });
        var kept = host.CreateObject("kept");
        Attach(kept, j, "k");
        host.Scenes.DontDestroyOnLoad(kept);
        host.Scenes.LoadScene("A");
        host.Step(Frame);
        var a = host.FindObjectOfType<Recorder>()!;
        Assert.Equal("A", host.Scenes.ActiveScene.Name);
        // Scene A woke at the end of the previous step, so its Start falls in this one. Without
        // this step a.Start would turn up in the exact comparison below.
        host.Step(Frame);
        var ra = host.Find("a")!.GetComponent<Recorder>()!;
        ra.StartRoutine(ra.Waiting(0.5f));
        // Also drops a.routine-begin, which StartRoutine wrote at once.
        j.Clear();
        host.Scenes.LoadScene(1);
        host.Step(Frame);
        // The old scene still ran its frame, then went; the new one woke at the end of it.
        Assert.Equal(["k.Update", "a.Update", "k.LateUpdate", "a.LateUpdate", "a.OnDisable", "a.OnDestroy", "b.Awake", "b.OnEnable"], j);
        // 60 frames are 1 s, twice the wait of the routine left behind in scene A.
        for (var i = 0; i < 60; i++) host.Step(Frame);
        Assert.DoesNotContain(j, s => s.StartsWith("a.routine-end"));
        Assert.False(kept.IsDestroyed);
        Assert.Equal(1, host.Scenes.ActiveScene.BuildIndex);
        _ = a;
    }

    [Fact]
    public void ExceptionInOneUpdateDoesNotStopTheOthers()
    {
        var (host, j) = NewHost();
        // Created first so that it updates before "good"; a pass that ended at the exception would
        // never reach the second object.
        var bad = Attach(host.CreateObject("bad"), j, "bad");
        Attach(host.CreateObject("good"), j, "good");
        bad.OnUpdateDo = _ => throw new InvalidOperationException("boom");
        host.Log = new TestLog();
        host.Step(Frame);
        Assert.Contains("good.Update", j);
    }
}
