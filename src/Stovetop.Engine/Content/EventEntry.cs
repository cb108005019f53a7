using Stovetop.Engine.Core;

namespace Stovetop.Engine.Content;

/// <summary>
/// One bound call of a callback list: a method of a component class on a target object, with an
/// optional fixed argument. The target and the object argument are plain object fields so that
/// instantiation points them at the copies.
/// </summary>
[Serializable]
public sealed class EventEntry
{
    public GameObject? Target;

    /// <summary>The simple class name of the component on <see cref="Target"/> (a base class name also matches).</summary>
    public string Component = "";

    public string Method = "";

    public EventArgumentKind Argument;

    public double Number;

    public string? Text;

    public bool Flag;

    public GameObject? ObjectArgument;

    public EventEntry()
    {
    }

    public EventEntry(GameObject? target, string component, string method)
    {
        Target = target;
        Component = component;
        Method = method;
    }

    public override string ToString() =>
        $"{Target?.Transform.Path ?? "(no target)"} {Component}.{Method}" + Argument switch
        {
            EventArgumentKind.Number => $"({Number})",
            EventArgumentKind.Text => $"(\"{Text}\")",
            EventArgumentKind.Bool => $"({Flag})",
            EventArgumentKind.Object => $"({ObjectArgument?.Name ?? "null"})",
            _ => "()",
        };
}
