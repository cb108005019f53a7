using System.Reflection;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Content;

/// <summary>
/// The bound part of a callback list: entries set in a content file (or by code), called in order, each
/// on the named component of its target, whether that object is active or not. An entry whose target
/// or component is gone is skipped with a log line; a call that throws is logged and the rest still run.
/// </summary>
[Serializable]
public abstract class EventListBase
{
    public List<EventEntry> Entries = new();

    /// <summary>The value type a one-argument event passes to entries that take no fixed argument.</summary>
    internal abstract Type? EventArgument { get; }

    /// <summary>Adds a bound call (the code form of a content entry).</summary>
    public EventEntry AddCall(GameObject target, string component, string method)
    {
        var entry = new EventEntry(target, component, method);
        Entries.Add(entry);
        return entry;
    }

    protected void InvokeEntries(object? eventValue)
    {
        var count = Entries.Count;
        for (var i = 0; i < count && i < Entries.Count; i++) InvokeEntry(Entries[i], eventValue);
    }

    private void InvokeEntry(EventEntry entry, object? eventValue)
    {
        var target = entry.Target;
        if (target == null || target.IsDestroyed)
        {
            LogFor(entry)?.Warn($"callback {entry.Component}.{entry.Method} skipped: its target is {(target == null ? "not set" : $"'{target.Name}', destroyed")}");
            return;
        }
        var component = CallbackBinder.FindComponent(target, entry.Component);
        var method = component == null ? null : CallbackBinder.Find(component.GetType(), entry.Method, entry.Argument, EventArgument);
        if (component == null || method == null)
        {
            LogFor(entry)?.Warn($"callback {entry} skipped: '{target.Transform.Path}' has no {(component == null ? "component " + entry.Component : "method " + entry.Method + " to call")}");
            return;
        }
        var ps = method.GetParameters();
        try
        {
            method.Invoke(component, ps.Length == 0 ? null : [CallbackBinder.Argument(entry, ps[0].ParameterType, eventValue)]);
        }
        catch (TargetInvocationException e)
        {
            LogFor(entry)?.Error($"callback {entry} failed: {e.InnerException}");
        }
    }

    private ILog? LogFor(EventEntry entry)
    {
        if (entry.Target?.Host != null) return entry.Target.Host.Log;
        foreach (var e in Entries)
            if (e.Target?.Host != null) return e.Target.Host.Log;
        return null;
    }
}
