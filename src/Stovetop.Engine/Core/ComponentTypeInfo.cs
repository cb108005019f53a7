/*
 * Finds by reflection whether a component class overrides Update or LateUpdate and caches the
 * answer per class. GameHost.RegisterLive reads it to choose the passes a component joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Stovetop.Engine.Core;

/// <summary>Which per-frame callbacks a component class overrides, so passes skip the ones that do nothing.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private ComponentTypeInfo(Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
    }

    public bool HasUpdate { get; }
    public bool HasLateUpdate { get; }

    public static ComponentTypeInfo Of(Type type) => Cache.GetOrAdd(type, static t => new ComponentTypeInfo(t));

    /// <summary>
    /// The lookup returns the most derived version, so a declaring type of Component means nobody
    /// overrode the empty base method.
    /// </summary>
    private static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    }
}
