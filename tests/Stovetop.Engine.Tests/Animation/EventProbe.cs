using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Animation;

/// <summary>Receives clip events and writes down what was called, with what, in which frame.</summary>
public sealed class EventProbe : Component
{
    public readonly List<string> Calls = new();

    /// <summary>Runs inside a call, after it is written down (to make a handler restart or hide the animator).</summary>
    public Action<string>? OnCall;

    public void Hit() => Note("Hit");

    public void Done() => Note("Done");

    public void Start0() => Note("Start0");

    public void WithFloat(float value) => Note($"WithFloat({value})");

    public void WithInt(int value) => Note($"WithInt({value})");

    public void WithText(string value) => Note($"WithText({value})");

    public void WithObject(GameObject value) => Note($"WithObject({value.Name})");

    public int Count(string call) => Calls.Count(c => c.StartsWith(call + "@"));

    private void Note(string call)
    {
        Calls.Add($"{call}@{Host.Time.FrameCount}");
        OnCall?.Invoke(call);
    }
}
