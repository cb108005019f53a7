/*
 * Calls instance methods known only by name through reflection, remembering the result of each
 * search. TryCall asks Find for the method, and Find fills a shared static cache through Lookup,
 * keyed by type, name and parameter count. TryCall then fits the argument to the parameter and
 * invokes the method, logging an exception thrown inside it to the given host instead of passing
 * it on.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Stovetop.Engine.Core;

/// <summary>Finds and calls methods by name (delayed calls, messages, clip events, callback lists).</summary>
public static class MethodCache
{
    private static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> Cache = new();

    /// <summary>
    /// Finds an instance method with no parameter (argument null) or one parameter that can take the
    /// argument. Public and non-public methods are both found, the most derived first.
    /// </summary>
    public static MethodInfo? Find(Type type, string name, object? argument)
    {
        var arity = argument == null ? 0 : 1;
        var m = Cache.GetOrAdd((type, name, arity), static k => Lookup(k.Item1, k.Item2, k.Item3));
        // A one-parameter method wins, and a parameterless one is the fallback, so Hit() still
        // takes a call sent with 5. Misses are cached as null and not searched again.
        if (m == null && argument != null) m = Cache.GetOrAdd((type, name, 0), static k => Lookup(k.Item1, k.Item2, 0));
        return m;
    }

    public static bool TryCall(object target, string name, object? argument, GameHost? host)
    {
        var m = Find(target.GetType(), name, argument);
        if (m == null) return false;
        try
        {
            var ps = m.GetParameters();
            m.Invoke(target, ps.Length == 0 ? null : new[] { ConvertArgument(argument, ps[0].ParameterType) });
        }
        catch (TargetInvocationException e)
        {
            host?.Log.Error($"{target.GetType().Name}.{name} failed: {e.InnerException}");
        }
        catch (ArgumentException e)
        {
            host?.Log.Error($"{target.GetType().Name}.{name} cannot take {argument}: {e.Message}");
        }
        // True means a method was found, even if the call failed and was logged.
        return true;
    }

    private static object? ConvertArgument(object? argument, Type type)
    {
        if (argument == null || type.IsInstanceOfType(argument)) return argument;
        if (argument is IConvertible && (type.IsPrimitive || type == typeof(string) || type.IsEnum))
            return type.IsEnum ? Enum.ToObject(type, Convert.ToInt32(argument)) : Convert.ChangeType(argument, type, System.Globalization.CultureInfo.InvariantCulture);
        return argument;
    }

    private static MethodInfo? Lookup(Type type, string name, int arity)
    {
        // DeclaredOnly limits each step to one class's own methods, so an override is met before
        // its base and private methods of base classes are reached too.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(flags))
                if (m.Name == name && m.GetParameters().Length == arity && !m.ContainsGenericParameters)
                    return m;
        return null;
    }
}
