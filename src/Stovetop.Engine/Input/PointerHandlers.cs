using System.Collections.Concurrent;
using System.Reflection;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Input;

/// <summary>Which component classes react to the pointer (override a pointer callback): a UI press goes to the nearest of those.</summary>
internal static class PointerHandlers
{
    private static readonly ConcurrentDictionary<Type, bool> Cache = new();

    public static bool Handles(Type type) => Cache.GetOrAdd(type, static t =>
        Overrides(t, nameof(Component.OnPointerDown)) || Overrides(t, nameof(Component.OnPointerDrag)) ||
        Overrides(t, nameof(Component.OnPointerUp)));

    /// <summary>True when an enabled component of <paramref name="obj"/> handles the pointer.</summary>
    public static bool AnyOn(GameObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsActiveAndEnabled && Handles(components[i].GetType())) return true;
        return false;
    }

    private static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    }
}
