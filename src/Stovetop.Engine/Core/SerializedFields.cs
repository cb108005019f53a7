using System.Collections.Concurrent;
using System.Reflection;

namespace Stovetop.Engine.Core;

/// <summary>
/// The configuration fields of a component or plain record: public instance fields that are not
/// read-only or <see cref="NonSerializedAttribute"/>, and non-public ones marked
/// <see cref="SerializeFieldAttribute"/>, base class first. Content files set these; instantiation copies them.
/// </summary>
public static class SerializedFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, Collect);

    public static FieldInfo? Find(Type type, string name)
    {
        foreach (var f in Of(type))
            if (f.Name == name) return f;
        return null;
    }

    /// <summary>Plain records are classes or structs marked [Serializable] that are not engine objects.</summary>
    public static bool IsPlainRecord(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), false) && !type.IsPrimitive && !type.IsEnum && type != typeof(string)
        && !typeof(Component).IsAssignableFrom(type) && type != typeof(GameObject) && !typeof(Transform).IsAssignableFrom(type)
        && !typeof(Delegate).IsAssignableFrom(type);

    private static FieldInfo[] Collect(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(Component); t = t.BaseType) chain.Add(t);
        chain.Reverse();
        var result = new List<FieldInfo>();
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var t in chain)
            foreach (var f in t.GetFields(flags))
            {
                if (f.IsInitOnly || f.IsLiteral || f.IsDefined(typeof(NonSerializedAttribute), false)) continue;
                if (f.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false)) continue;
                if (typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                if (f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute), false)) result.Add(f);
            }
        return result.ToArray();
    }
}
