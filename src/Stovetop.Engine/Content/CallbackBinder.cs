using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Content;

/// <summary>
/// How a callback entry meets its method: which method of a component class an entry calls, and how the
/// entry's argument becomes the method's parameter. The loader checks entries with the same rules that
/// the callback list later calls them by, so an entry that loads is an entry that can be called.
/// </summary>
internal static class CallbackBinder
{
    private static readonly ConcurrentDictionary<(Type, string, EventArgumentKind, Type?), MethodInfo?> Cache = new();

    /// <summary>The method an entry calls; <paramref name="eventArgument"/> is the value type of a one-argument event.</summary>
    public static MethodInfo? Find(Type componentType, string name, EventArgumentKind kind, Type? eventArgument) =>
        Cache.GetOrAdd((componentType, name, kind, eventArgument), static k => Lookup(k.Item1, k.Item2, k.Item3, k.Item4));

    public static bool Accepts(Type parameter, EventArgumentKind kind) => kind switch
    {
        EventArgumentKind.Number => IsNumber(parameter),
        EventArgumentKind.Text => parameter == typeof(string),
        EventArgumentKind.Bool => parameter == typeof(bool),
        EventArgumentKind.Object => parameter == typeof(GameObject) || typeof(Transform).IsAssignableFrom(parameter)
                                    || typeof(Component).IsAssignableFrom(parameter) || parameter.IsInterface,
        _ => false,
    };

    public static bool IsNumber(Type t) =>
        t == typeof(int) || t == typeof(float) || t == typeof(double) || t == typeof(long) || t == typeof(short)
        || t == typeof(byte) || t == typeof(uint) || t == typeof(ulong) || t == typeof(ushort) || t == typeof(sbyte) || t == typeof(decimal);

    public static bool IsWholeNumber(Type t) => IsNumber(t) && t != typeof(float) && t != typeof(double) && t != typeof(decimal);

    /// <summary>The value passed for an entry's argument, or null when the entry's object has nothing of the asked type.</summary>
    public static object? Argument(EventEntry entry, Type parameter, object? eventValue) => entry.Argument switch
    {
        EventArgumentKind.Number => Convert.ChangeType(entry.Number, parameter, CultureInfo.InvariantCulture),
        EventArgumentKind.Text => entry.Text,
        EventArgumentKind.Bool => entry.Flag,
        EventArgumentKind.Object => ObjectAs(entry.ObjectArgument, parameter),
        _ => eventValue,
    };

    public static object? ObjectAs(GameObject? obj, Type parameter)
    {
        if (obj == null) return null;
        if (parameter == typeof(GameObject)) return obj;
        if (typeof(Transform).IsAssignableFrom(parameter)) return parameter.IsInstanceOfType(obj.Transform) ? obj.Transform : null;
        return obj.GetComponent(parameter);
    }

    /// <summary>The first live component of <paramref name="target"/> whose class, or a base class, has the simple name.</summary>
    public static Component? FindComponent(GameObject target, string className)
    {
        foreach (var c in target.Components)
        {
            if (c.IsDestroyed) continue;
            for (var t = c.GetType(); t != null && t != typeof(Component); t = t.BaseType)
                if (t.Name == className) return c;
        }
        return null;
    }

    private static MethodInfo? Lookup(Type type, string name, EventArgumentKind kind, Type? eventArgument)
    {
        MethodInfo? noParameter = null;
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(flags))
            {
                if (m.Name != name || m.ContainsGenericParameters) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0) noParameter ??= m;
                if (ps.Length != 1) continue;
                var p = ps[0].ParameterType;
                if (kind != EventArgumentKind.None && Accepts(p, kind)) return m;
                if (kind == EventArgumentKind.None && eventArgument != null && p.IsAssignableFrom(eventArgument)) return m;
            }
        return kind == EventArgumentKind.None ? noParameter : null;
    }
}
