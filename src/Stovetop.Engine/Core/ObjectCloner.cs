using System.Collections;

namespace Stovetop.Engine.Core;

/// <summary>
/// Deep-copies an object tree for instantiation. Components are created fresh (their constructors and
/// field initialisers run) and receive copies of their configuration fields; references to objects,
/// transforms and components inside the copied tree are remapped to the copies, references outside it
/// are kept, lists, arrays and plain records are copied, and assets (sprites, clips, ...) are shared.
/// Runtime state in non-configuration fields is not copied.
/// </summary>
public static class ObjectCloner
{
    public static GameObject Clone(GameObject source)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component From, Component To)>();
        var copy = CloneTree(source, map, pairs);
        foreach (var (from, to) in pairs)
            foreach (var f in SerializedFields.Of(from.GetType()))
                f.SetValue(to, CopyValue(f.GetValue(from), map, 0));
        return copy;
    }

    private static GameObject CloneTree(GameObject src, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var transform = (Transform)Activator.CreateInstance(src.Transform.GetType(), nonPublic: true)!;
        var dst = new GameObject(src.Name, transform);
        transform.CopyLocalFrom(src.Transform);
        if (!src.ActiveSelf) dst.SetActive(false);
        map[src] = dst;
        map[src.Transform] = transform;
        foreach (var c in src.Components)
        {
            if (c.IsDestroyed) continue;
            var nc = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            nc.Enabled = c.Enabled;
            dst.AddComponent(nc);
            map[c] = nc;
            pairs.Add((c, nc));
        }
        foreach (var child in src.Transform.Children)
        {
            if (child.GameObject.IsDestroyed || child.GameObject.DestroyPending) continue;
            CloneTree(child.GameObject, map, pairs).Transform.AttachTo(transform);
        }
        return dst;
    }

    /// <summary>Copies one configuration value with references remapped through <paramref name="map"/>.</summary>
    public static object? CopyValue(object? value, IReadOnlyDictionary<object, object> map, int depth)
    {
        if (value == null) return null;
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || value is string || value is decimal) return value;
        if (value is GameObject or Transform or Component)
            return map.TryGetValue(value, out var mapped) ? mapped : value;
        if (depth > 16) return value;
        if (value is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), map, depth + 1), i);
            return copy;
        }
        if (value is IList list && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type, list.Count)!;
            foreach (var item in list) copy.Add(CopyValue(item, map, depth + 1));
            return copy;
        }
        if (SerializedFields.IsPlainRecord(type))
        {
            var copy = type.IsValueType ? value : Activator.CreateInstance(type, nonPublic: true)!;
            foreach (var f in SerializedFields.Of(type)) f.SetValue(copy, CopyValue(f.GetValue(value), map, depth + 1));
            return copy;
        }
        return value;
    }
}
