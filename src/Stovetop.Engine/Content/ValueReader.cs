/*
 * Converts parsed YAML nodes into typed field values by reflection, reporting each mismatch to the
 * running load instead of throwing for it. SetFields walks a mapping and hands each key to
 * SetField, which looks the field up, asks TryRead for a value and assigns it only on success.
 * TryRead picks a reader by the field's type; lists and records lead back into TryRead, so nesting
 * follows the YAML. Readers return false after a problem, and callers go by that result, not by
 * the out value. The load given to the constructor is shared with the callback reader, so
 * references, assets and problems pass through the same object.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Stovetop.Engine.Core;
using YamlDotNet.RepresentationModel;
using Color = Stovetop.Engine.Core.Color;

namespace Stovetop.Engine.Content;

/// <summary>
/// Turns YAML values into field values by the field's type: numbers, bools, texts, enums by name,
/// vectors, colours, lists and arrays, plain records (patched in place, so an override that names one
/// field keeps the others), object and component references, asset paths and callback lists.
/// </summary>
internal sealed class ValueReader
{
    private readonly TreeLoad _load;
    private readonly CallbackReader _callbacks;

    public ValueReader(TreeLoad load)
    {
        _load = load;
        _callbacks = new CallbackReader(load);
    }

    /// <summary>Sets the fields of a component or record from a mapping; <c>enabled</c> switches a component.</summary>
    public void SetFields(object target, YamlNode node, GameObject holder, string label, Func<string, string>? rename = null)
    {
        // A null node leaves the target as it is, so a component written with no body keeps its
        // present field values.
        if (ContentYaml.IsNull(node)) return;
        if (node is not YamlMappingNode map)
        {
            _load.Problem(node, label, $"expected a mapping of {target.GetType().Name} fields, got {ContentYaml.Describe(node)}");
            return;
        }
        foreach (var (keyNode, value) in map.Children)
        {
            var key = ContentYaml.Text(keyNode) ?? "";
            // Tested before the rename, so a rename function never sees this key on a component.
            // It goes through the Enabled property: if the object is already active in the
            // hierarchy, a change runs OnEnable or OnDisable at once, before the keys that follow
            // in the mapping are set.
            if (target is Component component && key == "enabled")
            {
                if (ContentYaml.TryBool(value, out var enabled)) component.Enabled = enabled;
                else _load.Problem(value, label + ".enabled", $"expected true or false, got {ContentYaml.Describe(value)}");
                continue;
            }
            SetField(target, rename?.Invoke(key) ?? key, keyNode, value, holder, label);
        }
    }

    /// <summary>
    /// Problems with the name point at the key node and problems with the content at the value
    /// node, so the two are passed separately.
    /// </summary>
    public void SetField(object target, string name, YamlNode keyNode, YamlNode value, GameObject holder, string label)
    {
        var type = target.GetType();
        var field = SerializedFields.Find(type, name);
        if (field == null)
        {
            _load.Problem(keyNode, label, UnknownField(type, name));
            return;
        }
        // On failure the field is not assigned and the caller's loop goes on to the next key.
        // GetValue supplies the present value for patching; for a struct it is a boxed copy, so
        // the changes reach the target only through SetValue.
        if (TryRead(value, field.FieldType, field.GetValue(target), holder, $"{label}.{name}", out var v)) field.SetValue(target, v);
    }

    /// <summary>
    /// The order of the tests matters, since a type can satisfy more than one of them. Only
    /// callback lists and records use the current value; the other readers build theirs from the
    /// node alone. True with a null value is a valid result and clears the field.
    /// </summary>
    public bool TryRead(YamlNode node, Type type, object? current, GameObject holder, string label, out object? value)
    {
        value = null;
        // A nullable field accepts an empty node as null; otherwise it is read as its underlying
        // type, and reflection accepts that boxed value for the nullable field.
        var underlying = Nullable.GetUnderlyingType(type);
        if (underlying != null)
        {
            if (ContentYaml.IsNull(node)) return true;
            type = underlying;
        }
        var isCollection = type.IsArray || IsList(type);
        // Null clears a reference, asset or class record. The types left out give null their own
        // meaning: a string becomes empty text, a list or array becomes empty, callback lists
        // decide in their reader, and value types go on to a reader.
        if (ContentYaml.IsNull(node) && !type.IsValueType && !isCollection && type != typeof(string) && !typeof(EventListBase).IsAssignableFrom(type))
            return true;
        if (type == typeof(string))
        {
            if (node is not YamlScalarNode s) return Wrong(node, label, "a text");
            value = ContentYaml.IsNull(s) ? "" : s.Value ?? "";
            return true;
        }
        if (type == typeof(bool))
        {
            if (!ContentYaml.TryBool(node, out var b)) return Wrong(node, label, "true or false");
            value = b;
            return true;
        }
        if (CallbackBinder.IsNumber(type)) return ReadNumber(node, type, label, out value);
        if (type.IsEnum) return ReadEnum(node, type, label, out value);
        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4)) return ReadVector(node, type, label, out value);
        if (type == typeof(Color)) return ReadColour(node, label, out value);
        if (typeof(EventListBase).IsAssignableFrom(type)) return _callbacks.Read(node, type, current, holder, label, out value);
        // A GameObject field takes two forms: a scalar is a prefab path and a mapping is a
        // reference to an object. This test must stay ahead of the next one, which would treat the
        // scalar as a malformed reference.
        if (type == typeof(GameObject) && node is YamlScalarNode) return ReadAsset(node, type, label, out value);
        if (type == typeof(GameObject) || typeof(Transform).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type))
            return ReadReference(node, type, holder, label, out value);
        if (_load.Assets.IsAsset(type)) return ReadAsset(node, type, label, out value);
        if (type.IsInterface) return ReadReference(node, type, holder, label, out value);
        if (isCollection) return ReadList(node, type, holder, label, out value);
        if (SerializedFields.IsPlainRecord(type)) return ReadRecord(node, type, current, holder, label, out value);
        // The hint is offered only where marking the type could apply: concrete, non-primitive
        // types whose namespace does not start with System.
        var hint = (type.IsClass || type.IsValueType) && !type.IsAbstract && !type.IsPrimitive && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
            ? $" (mark {type.Name} [Serializable] to write it as a record)" : "";
        _load.Problem(node, label, $"a field of type {TypeName(type)} cannot be set from content{hint}");
        return false;
    }

    /// <summary>Reads an object path (<c>{ref: path}</c>) to an object of the file; for the callback reader too.</summary>
    public GameObject? ReadObjectPath(YamlNode node, GameObject holder, string label, out YamlNode? componentNode)
    {
        componentNode = null;
        if (node is not YamlMappingNode map || ContentYaml.Get(map, "ref") is not { } pathNode)
        {
            _load.Problem(node, label, $"expected a reference {{ref: path}}, got {ContentYaml.Describe(node)}");
            return null;
        }
        // An unknown key is reported but does not stop the path from being resolved.
        foreach (var (k, _) in map.Children)
            if (ContentYaml.Text(k) is not ("ref" or "component"))
                _load.Problem(k, label, $"unknown key '{ContentYaml.Text(k)}' in a reference (it has ref and component)");
        // Handed back unread, because its meaning depends on the caller: ReadReference rejects it
        // for GameObject and Transform fields and looks up a component type for the others.
        componentNode = ContentYaml.Get(map, "component");
        var target = _load.Resolve(ContentYaml.Text(pathNode) ?? "", holder, out var problem);
        if (target == null) _load.Problem(pathNode, label, problem);
        return target;
    }

    private bool ReadReference(YamlNode node, Type type, GameObject holder, string label, out object? value)
    {
        value = null;
        var target = ReadObjectPath(node, holder, label, out var componentNode);
        if (target == null) return false;
        if (type == typeof(GameObject) || typeof(Transform).IsAssignableFrom(type))
        {
            if (componentNode != null) return Fail(componentNode, label, $"component does not apply to a {type.Name} field");
            // A field may ask for a Transform subclass that the object does not have; value then
            // stays null and the next line reports the mismatch.
            value = type == typeof(GameObject) ? target : type.IsInstanceOfType(target.Transform) ? target.Transform : null;
            return value != null || Fail(node, label, $"'{_load.Label(target)}' has a {target.Transform.GetType().Name}, not a {type.Name}");
        }
        var wanted = type;
        if (componentNode != null)
        {
            // Abstract names are allowed because the type only narrows the GetComponent search and
            // is not instantiated here. The check that follows keeps the result assignable to the
            // field.
            var named = _load.Registry.FindComponent(ContentYaml.Text(componentNode) ?? "", allowAbstract: true, out var problem);
            if (named == null) return Fail(componentNode, label, problem);
            if (!type.IsAssignableFrom(named)) return Fail(componentNode, label, $"{named.Name} is not a {type.Name}");
            wanted = named;
        }
        value = target.GetComponent(wanted);
        return value != null || Fail(node, label, $"unresolved reference: '{_load.Label(target)}' has no {wanted.Name}");
    }

    private bool ReadAsset(YamlNode node, Type type, string label, out object? value)
    {
        value = null;
        var path = ContentYaml.Text(node);
        if (node is not YamlScalarNode || string.IsNullOrWhiteSpace(path))
            return Wrong(node, label, type == typeof(GameObject) ? "a prefab path or a reference {ref: path}" : $"a path to a {TypeName(type)} file");
        value = _load.Assets.Resolve(path, type, _load.Report, out var problem);
        return value != null || Fail(node, label, problem);
    }

    private bool ReadNumber(YamlNode node, Type type, string label, out object? value)
    {
        value = null;
        var text = ContentYaml.Text(node);
        var whole = CallbackBinder.IsWholeNumber(type);
        // Both overflow routes end in the one catch below: ChangeType on a whole number too big
        // for its type, such as 300 for a byte, and the explicit throw for floats.
        try
        {
            // Whole numbers go through decimal, which holds every long and ulong exactly, while
            // double loses units above 2^53; "1.5" and "1e3" fail this parse. Fractions go through
            // double: 1e39 is finite there but infinite as a float, so it is reported as out of
            // range, while NaN and infinity are reported as not a number.
            if (node is YamlScalarNode && whole && decimal.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
                value = Convert.ChangeType(n, type, CultureInfo.InvariantCulture);
            else if (node is YamlScalarNode && !whole && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && double.IsFinite(d))
                value = type == typeof(float) ? float.IsFinite((float)d) ? (float)d : throw new OverflowException() : Convert.ChangeType(d, type, CultureInfo.InvariantCulture);
            else
                return Wrong(node, label, whole ? "a whole number" : "a number");
            return true;
        }
        catch (OverflowException)
        {
            return Fail(node, label, $"{text} is out of range for {TypeName(type)}");
        }
    }

    private bool ReadEnum(YamlNode node, Type type, string label, out object? value)
    {
        value = null;
        var text = ContentYaml.Text(node)?.Trim();
        var names = Enum.GetNames(type);
        // Enum.TryParse alone would also accept digits such as "3", so each comma-separated part
        // must first match a declared name, case included. Several names combine by their bits:
        // two names with values 1 and 2 give 3.
        var ok = node is YamlScalarNode && !string.IsNullOrEmpty(text)
                 && text.Split(',').All(p => names.Contains(p.Trim()))
                 && Enum.TryParse(type, text, ignoreCase: false, out value);
        return ok || Wrong(node, label, $"one of {string.Join(", ", names)}");
    }

    private bool ReadVector(YamlNode node, Type type, string label, out object? value)
    {
        value = null;
        var size = type == typeof(Vector2) ? 2 : type == typeof(Vector3) ? 3 : 4;
        var shape = size == 2 ? "[x, y]" : size == 3 ? "[x, y] or [x, y, z]" : "[x, y, z, w]";
        // The anchor form must be the mapping's only key. An anchor has three components, so a
        // Vector2 drops Z and a Vector4 gets W = 0.
        if (node is YamlMappingNode { Children.Count: 1 } named && ContentYaml.Get(named, "anchor") is { } anchorName)
        {
            if (!_load.TryAnchor(anchorName, label, out var a)) return false;
            value = size == 2 ? new Vector2(a.X, a.Y) : size == 3 ? a : new Vector4(a, 0f);
            return true;
        }
        if (node is not YamlSequenceNode list || list.Children.Count < 2 || list.Children.Count > size) return Wrong(node, label, "a vector " + shape);
        // Starts at zero, so components left out stay 0: [1, 2] read for a Vector3 gives (1, 2,
        // 0).
        var v = new float[4];
        for (var i = 0; i < list.Children.Count; i++)
        {
            if (!ContentYaml.TryNumber(list.Children[i], out var d)) return Wrong(list.Children[i], label, "a number in the vector " + shape);
            v[i] = (float)d;
        }
        value = size == 2 ? new Vector2(v[0], v[1]) : size == 3 ? new Vector3(v[0], v[1], v[2]) : new Vector4(v[0], v[1], v[2], v[3]);
        return true;
    }

    private bool ReadColour(YamlNode node, string label, out object? value)
    {
        value = null;
        if (ContentYaml.IsNull(node))
            return Fail(node, label, "expected a colour, got nothing (quote it: '#ff8800', since # starts a YAML comment)");
        if (!Color.TryParseHex(ContentYaml.Text(node), out var c)) return Wrong(node, label, "a colour like '#rrggbb' or '#rrggbbaa'");
        value = c;
        return true;
    }

    private bool ReadList(YamlNode node, Type type, GameObject holder, string label, out object? value)
    {
        value = null;
        var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
        var items = new List<object?>();
        var ok = true;
        if (node is YamlSequenceNode list)
        {
            for (var i = 0; i < list.Children.Count; i++)
            {
                // The &= does not short-circuit, so the remaining elements are still read and all
                // their problems show up in one load. Current is null, so records in a list are
                // built afresh and the written list replaces the old one whole.
                ok &= TryRead(list.Children[i], element, null, holder, $"{label}[{i}]", out var item);
                items.Add(item);
            }
        }
        else if (!ContentYaml.IsNull(node))
        {
            return Wrong(node, label, "a list");
        }
        // One bad element rejects the whole list, so the field keeps its old contents rather than
        // a shortened list with shifted indexes.
        if (!ok) return false;
        if (type.IsArray)
        {
            var array = Array.CreateInstance(element, items.Count);
            for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
            value = array;
        }
        else
        {
            var result = (IList)Activator.CreateInstance(type)!;
            foreach (var item in items) result.Add(item);
            value = result;
        }
        return true;
    }

    private bool ReadRecord(YamlNode node, Type type, object? current, GameObject holder, string label, out object? value)
    {
        value = null;
        if (node is not YamlMappingNode) return Wrong(node, label, $"a mapping of {type.Name} fields");
        try
        {
            // An existing class record is changed in place, so fields set before a later failure
            // stay changed even though this method returns false. A new instance is made only when
            // there is none, as for list elements, and its constructor may be non-public.
            value = current ?? Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (Exception e) when (e is MissingMethodException or TargetInvocationException)
        {
            return Fail(node, label, $"{type.Name} could not be created: {(e as TargetInvocationException)?.InnerException?.Message ?? e.Message}");
        }
        // SetFields returns nothing, so success is judged by whether the report grew meanwhile; a
        // problem at any depth below, even an unknown key, fails this record too.
        var before = _load.Report.Count;
        SetFields(value, node, holder, label);
        return _load.Report.Count == before;
    }

    private bool Wrong(YamlNode node, string label, string expected) =>
        Fail(node, label, $"expected {expected}, got {ContentYaml.Describe(node)}");

    /// <summary>
    /// Always returns false, which lets readers report and give up in one expression, as in "value
    /// != null || Fail(...)".
    /// </summary>
    private bool Fail(YamlNode node, string label, string message)
    {
        _load.Problem(node, label, message);
        return false;
    }

    /// <summary>
    /// Matches List&lt;&gt; itself, not types derived from it; ReadList relies on this when it
    /// takes the first generic argument as the element type.
    /// </summary>
    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static string UnknownField(Type type, string name)
    {
        // Runs from the most helpful answer to the plainest: a name differing only in case, then a
        // field that exists but is not configurable, then a property, then nothing found.
        var near = SerializedFields.Of(type).FirstOrDefault(f => string.Equals(f.Name, name, StringComparison.OrdinalIgnoreCase));
        if (near != null) return $"{type.Name} has no field '{name}' (did you mean '{near.Name}'?)";
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (type.GetField(name, all) != null) return $"{type.Name}.{name} is not a configuration field (make it public or mark it [SerializeField])";
        if (type.GetProperty(name, all) != null) return $"{type.Name}.{name} is a property; content sets fields";
        return $"{type.Name} has no field '{name}'";
    }

    /// <summary>
    /// Reflection names a generic type with a backtick and its argument count, so the name is cut
    /// there and the arguments are written out recursively: List`1 of float becomes
    /// List&lt;Single&gt;.
    /// </summary>
    public static string TypeName(Type type) => type.IsGenericType
        ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(TypeName))}>"
        : type.Name;
}
