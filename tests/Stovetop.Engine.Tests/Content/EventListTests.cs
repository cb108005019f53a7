/*
 * Checks how EventList runs its stored entries and its runtime listeners. An entry names a target
 * object, a component and a method; Kitchen and AddShaker build targets whose calls land in one
 * CallRecorder, so the order and arguments of the calls can be compared as text. Failures are
 * looked for in the TestLog instead, since Invoke is expected to carry on past them.
 */
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tests.Core;

namespace Stovetop.Engine.Tests.Content;

public class EventListTests
{
    private static (GameHost Host, TestLog Log, CallRecorder Recorder) Kitchen()
    {
        var log = new TestLog();
        var host = new GameHost(log);
        return (host, log, host.CreateObject("Kitchen").AddComponent<CallRecorder>());
    }

    /// <summary>
    /// The shaker must sit under the recorder: Shaker finds it through its parents and silently
    /// drops the call when there is none.
    /// </summary>
    private static Shaker AddShaker(GameHost host, CallRecorder under, string name) =>
        host.CreateObject(name, under.Transform).AddComponent<Shaker>();

    [Fact]
    public void MissingTargetsAndThrowingCallsAreLoggedAndTheRestStillRun()
    {
        var (host, log, recorder) = Kitchen();
        var salt = AddShaker(host, recorder, "Salt");
        var gone = AddShaker(host, recorder, "Gone");
        var list = new EventList();
        list.AddCall(salt.GameObject, "Shaker", "Fail");
        list.AddCall(gone.GameObject, "Shaker", "Shake");
        list.Entries.Add(new EventEntry(null, "Shaker", "Shake"));
        list.AddCall(salt.GameObject, "Jar", "Shake");
        list.AddCall(salt.GameObject, "Shaker", "Shake");
        host.Destroy(gone.GameObject);
        // The step after Destroy makes sure that Invoke meets a target already destroyed.
        host.Step(0.1f);

        // Four of the five entries fail, each in its own way: a throwing method, a destroyed
        // target, a null target and a missing component. The working entry comes last, so its
        // recorded call proves that none of them stopped the list.
        list.Invoke();

        Assert.Equal(["Salt.Shake()"], recorder.Calls);
        Assert.Contains(log.Lines, l => l.StartsWith("error: callback") && l.Contains("the shaker jammed"));
        Assert.Contains(log.Lines, l => l.StartsWith("warn: callback Shaker.Shake skipped: its target is 'Gone', destroyed"));
        Assert.Contains(log.Lines, l => l.StartsWith("warn: callback Shaker.Shake skipped: its target is not set"));
        Assert.Contains(log.Lines, l => l.Contains("'Kitchen/Salt' has no component Jar"));
    }

    [Fact]
    public void CallsReachInactiveTargetsAndDisabledComponents()
    {
        var (host, _, recorder) = Kitchen();
        var salt = AddShaker(host, recorder, "Salt");
        salt.Enabled = false;
        salt.GameObject.SetActive(false);
        var list = new EventList();
        list.AddCall(salt.GameObject, "Shaker", "Shake");
        list.Invoke();
        Assert.Equal(["Salt.Shake()"], recorder.Calls);
    }

    [Fact]
    public void ListenersAreRuntimeOnlyAndInstantiationDropsThem()
    {
        var (host, _, recorder) = Kitchen();
        var template = new GameObject("Jar");
        var jar = template.AddComponent<Jar>();
        var heard = 0;
        void Listener() => heard++;
        jar.onShut.AddListener(Listener);
        jar.onShut.AddListener(Listener);
        // Two adds and one remove leave one registration, so the template's Invoke raises heard to
        // 1, while the copy starts with no listeners and adds nothing.
        jar.onShut.RemoveListener(Listener);

        var copy = host.Instantiate(template, recorder.Transform).GetComponent<Jar>()!;
        copy.onShut.Invoke();
        jar.onShut.Invoke();

        Assert.Equal((0, 1, 1), (copy.onShut.ListenerCount, jar.onShut.ListenerCount, heard));
    }

    [Fact]
    public void AOneArgumentEventPassesItsValueUnlessTheEntryFixesOne()
    {
        var (host, _, recorder) = Kitchen();
        var salt = AddShaker(host, recorder, "Salt");
        var list = new EventList<float>();
        list.AddCall(salt.GameObject, "Shaker", "Progress");
        // Marking the entry's argument as a Number makes it pass its own 2 in place of the invoked
        // 0.75.
        var fixedEntry = list.AddCall(salt.GameObject, "Shaker", "Progress");
        (fixedEntry.Argument, fixedEntry.Number) = (EventArgumentKind.Number, 2);
        // Shake takes no parameter, so the invoked value is left out of this call.
        list.AddCall(salt.GameObject, "Shaker", "Shake");
        var values = new List<float>();
        list.AddListener(values.Add);

        list.Invoke(0.75f);

        Assert.Equal(["Salt.Progress(0.75)", "Salt.Progress(2)", "Salt.Shake()"], recorder.Calls);
        Assert.Equal([0.75f], values);
    }
}
