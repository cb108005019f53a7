/*
 * Turns one parsed YAML document into a tree of GameObjects, with a ContentScene around it when
 * the document has a roots key. Run starts the build, and BuildObject recurses through children,
 * attaching objects and adding components at once while queuing field writes in _fieldPass.
 * Same-object defaults are filled between the build and the queued writes. Success is judged by
 * the report's count staying the same, so a step that fails must report a problem, or a half-built
 * tree would be returned. The queue, Top and the cached layout belong to one load and are not
 * reset, so a second Run would replay the first one's jobs.
 */
using System.Reflection;
using Stovetop.Engine.Core;
using YamlDotNet.RepresentationModel;

namespace Stovetop.Engine.Content;

/// <summary>
/// One file being turned into a detached template. The first pass builds every object, prefab copy and
/// component; the second sets fields, in file order, once the whole tree exists, so that a reference
/// may point anywhere in the file, forwards or backwards. Problems are collected, never thrown.
/// </summary>
internal sealed class TreeLoad
{
    /// <summary>
    /// Used for the text of the unknown-key problem; the switches in BuildObject and SetPlacement
    /// decide what is accepted, so a new key has to be added here as well as there.
    /// </summary>
    private static readonly string[] ObjectKeys = ["name", "active", "position", "rotation", "scale", "components", "children", "prefab", "overrides"];
    /// <summary>
    /// Writes put off until the tree is complete, run in the order they were queued.
    /// </summary>
    private readonly List<Action> _fieldPass = new();
    /// <summary>
    /// Components this file added itself. Those that arrive inside a prefab copy are not listed, so
    /// they get no same-object defaults here.
    /// </summary>
    private readonly List<Component> _added = new();
    private readonly Action<object, int>? _onLine;
    private ContentLayout? _layout;
    /// <summary>
    /// Tells a layout not looked for yet from one that was looked for and not found; _layout is
    /// null in both cases.
    /// </summary>
    private bool _layoutTried;
    /// <summary>
    /// Kept from the single lookup, so that each later anchor in the file can report the same
    /// reason.
    /// </summary>
    private string _layoutProblem = "";

    public TreeLoad(ContentRegistry registry, IAssetResolver assets, string file, ContentReport report, Action<object, int>? onLine)
    {
        Registry = registry;
        Assets = assets;
        File = file;
        Report = report;
        _onLine = onLine;
        // The reader is handed this object, so it is made after the other properties are set. Top
        // is still null at this point.
        Values = new ValueReader(this);
    }

    public ContentRegistry Registry { get; }
    public IAssetResolver Assets { get; }
    public string File { get; }
    public ContentReport Report { get; }
    public ValueReader Values { get; }

    /// <summary>The top of the file: the root object, or for a scene the holder of its roots.</summary>
    public GameObject Top { get; private set; } = null!;

    /// <summary>
    /// When true, Top is a holder and not one of the file's objects: labels leave its name out, and
    /// a path that ends on it is refused.
    /// </summary>
    public bool TopIsScene { get; private set; }

    /// <summary>The template (a <see cref="GameObject"/> or a <see cref="ContentScene"/>), or null when anything was wrong.</summary>
    public object? Run(YamlNode document)
    {
        if (document is not YamlMappingNode map)
        {
            Problem(document, "", "a content file is a mapping: an object (name, components, children) or a scene (roots)");
            return null;
        }
        // The report comes from the caller and may already hold problems, so the count is compared
        // with its starting value, not with zero. Problems that resolving a prefab or layout adds
        // to the same report refuse this file too.
        var before = Report.Count;
        var roots = ContentYaml.Get(map, "roots");
        if (roots != null) BuildScene(map, roots);
        else BuildObject(map, null, BaseName(File));
        // Needs all components in place: a field then finds a component of its object even when
        // the file lists that component later.
        foreach (var component in _added) FillSameObjectFields(component);
        // A job must not queue another one, because adding to the list while it is enumerated
        // throws. Overrides is itself a job and therefore calls SetFields directly.
        foreach (var job in _fieldPass) job();
        if (Report.Count != before) return null;
        return TopIsScene ? new ContentScene(Top.Name, Top) : Top;
    }

    /// <summary>
    /// The anchor a vector names (<c>{anchor: Knife}</c>) from the layout beside this file; false, with the
    /// problem reported at the name, when the layout is missing or has no such anchor.
    /// </summary>
    public bool TryAnchor(YamlNode nameNode, string label, out System.Numerics.Vector3 value)
    {
        value = default;
        var name = ContentYaml.Text(nameNode);
        if (string.IsNullOrWhiteSpace(name))
        {
            Problem(nameNode, label, "an anchor is named: {anchor: Knife}");
            return false;
        }
        var path = ContentLayout.PathFor(File);
        if (!_layoutTried)
        {
            // Set before the lookup, so a missing layout is resolved once however many anchors the
            // file names.
            _layoutTried = true;
            _layout = Assets.Resolve(path, typeof(ContentLayout), Report, out _layoutProblem) as ContentLayout;
        }
        if (_layout == null)
        {
            Problem(nameNode, label, $"no anchor '{name}': {_layoutProblem}");
            return false;
        }
        if (_layout.TryGet(name, out value)) return true;
        Problem(nameNode, label, $"no anchor '{name}' in {_layout.File}");
        return false;
    }

    public void Problem(YamlNode node, string field, string message) => Report.Add(File, ContentYaml.Line(node), field, message);

    public string Label(GameObject obj) => ObjectPaths.Label(obj, Top, TopIsScene);

    public GameObject? Resolve(string path, GameObject holder, out string problem) => ObjectPaths.Resolve(path, holder, Top, TopIsScene, out problem);

    public static string BaseName(string file)
    {
        // Cuts at the first dot, not the last: "Levels/Level1.yaml" gives "Level1", and "A.b.yaml"
        // gives "A". A dot in first place does not count, so ".yaml" stays whole instead of
        // becoming empty.
        var name = Path.GetFileName(file);
        var dot = name.IndexOf('.');
        return dot > 0 ? name[..dot] : name;
    }

    private void BuildScene(YamlMappingNode map, YamlNode roots)
    {
        // The holder and the flag are set before any root is built, since the labels in problem
        // texts depend on both.
        Top = new GameObject(BaseName(File));
        TopIsScene = true;
        // An unknown key is reported but does not stop the build, so one run can also show the
        // problems in the roots.
        foreach (var (key, _) in map.Children)
            if (ContentYaml.Text(key) != "roots") Problem(key, "", $"unknown key '{ContentYaml.Text(key)}' (a scene file has only roots)");
        if (roots is not YamlSequenceNode list)
        {
            Problem(roots, "roots", "roots is a list of objects");
            return;
        }
        foreach (var item in list) BuildObject(item, Top, "GameObject");
    }

    /// <summary>
    /// Builds one object and, through its children key, all those below it. The parent is null only
    /// for the root of an object file, which becomes Top.
    /// </summary>
    private void BuildObject(YamlNode node, GameObject? parent, string defaultName)
    {
        // A node of the wrong kind is reported and dropped; its siblings are still built.
        if (node is not YamlMappingNode map)
        {
            Problem(node, parent == null ? "" : Label(parent), "an object is a mapping (name, components, children, ...) or a prefab instance {prefab: path}");
            return;
        }
        var nameNode = ContentYaml.Get(map, "name");
        var name = nameNode == null ? null : ContentYaml.Text(nameNode);
        var prefabNode = ContentYaml.Get(map, "prefab");
        var broken = false;
        string? missing = null;
        // The transform goes in through the constructor, so its type is settled before the keys
        // are walked. A prefab copy keeps the transform of its template, whatever keys stand
        // beside it.
        var obj = prefabNode != null ? Instance(prefabNode, name, out missing) : new GameObject(name ?? defaultName, MakeTransform(map));
        // Has to come before the first Label(obj), which climbs the parents to Top and, in an
        // object file, reads Top's name; with Top still null it would throw.
        if (parent != null) obj.Transform.AttachTo(parent.Transform);
        else Top = obj;
        if (missing != null)
        {
            broken = true;
            Problem(prefabNode!, Label(obj), missing);
        }
        // Called for the object written at this node; objects inside a prefab copy get no line
        // from here.
        _onLine?.Invoke(obj, ContentYaml.Line(map));
        if (nameNode != null && (nameNode is not YamlScalarNode || string.IsNullOrEmpty(name)))
            Problem(nameNode, Label(obj), "name is a text");
        // Keys are taken in file order, so components and shorthands are added in the order they
        // are written.
        foreach (var (keyNode, value) in map.Children)
        {
            var key = ContentYaml.Text(keyNode) ?? "";
            switch (key)
            {
                // Both were read before the loop; the case keeps them from being reported as
                // unknown.
                case "name" or "prefab":
                    break;
                case "components":
                    AddComponents(value, obj);
                    break;
                // On a prefab instance these join the children the copy brought. If two siblings
                // then share a name, a path through that name is refused as ambiguous.
                case "children":
                    if (value is YamlSequenceNode children)
                        foreach (var child in children) BuildObject(child, obj, "GameObject");
                    else if (!ContentYaml.IsNull(value)) Problem(value, Label(obj), "children is a list of objects");
                    break;
                case "overrides":
                    if (prefabNode == null) Problem(keyNode, Label(obj), "overrides belong to a prefab instance {prefab: path, overrides: ...}");
                    else if (!broken) _fieldPass.Add(() => Overrides(value, obj));
                    break;
                default:
                    // The result says whether the key is known, not whether its value was good. A
                    // bad position is reported inside and still returns true, so it is not
                    // reported again as an unknown key.
                    if (SetPlacement(key, value, obj)) break;
                    var shorthand = Registry.Shorthand(key);
                    if (shorthand != null) AddShorthand(shorthand, value, obj);
                    else Problem(keyNode, Label(obj), $"unknown key '{key}' (an object has {string.Join(", ", ObjectKeys.Concat(Registry.ShorthandKeys))})");
                    break;
            }
        }
    }

    /// <summary>A copy of the prefab, or a stand-in with the same name and the reason it is missing.</summary>
    private GameObject Instance(YamlNode prefabNode, string? name, out string? missing)
    {
        var path = ContentYaml.Text(prefabNode);
        // Stands when the path is blank, as Resolve is not called then; otherwise Resolve
        // overwrites it.
        var problem = "prefab needs a path, like Prefabs/InternetPanel";
        var template = string.IsNullOrWhiteSpace(path) ? null : Assets.Resolve(path, typeof(GameObject), Report, out problem) as GameObject;
        missing = template == null ? problem : null;
        if (template == null) return new GameObject(name ?? BaseName(path ?? "prefab"));
        // The name, placement and overrides written for this instance change the copy, not the
        // template that the resolver returned.
        var copy = ObjectCloner.Clone(template);
        if (name != null) copy.Name = name;
        return copy;
    }

    /// <summary>The transform and activity keys, shared by objects and prefab overrides.</summary>
    private bool SetPlacement(string key, YamlNode value, GameObject obj)
    {
        switch (key)
        {
            case "active":
                if (ContentYaml.TryBool(value, out var active)) obj.SetActive(active);
                else Problem(value, Label(obj) + " active", $"expected true or false, got {ContentYaml.Describe(value)}");
                return true;
            case "position":
                if (Values.TryRead(value, typeof(System.Numerics.Vector3), null, obj, Label(obj) + " position", out var p))
                    obj.Transform.LocalPosition = (System.Numerics.Vector3)p!;
                return true;
            case "rotation":
                if (Values.TryRead(value, typeof(float), null, obj, Label(obj) + " rotation", out var r)) obj.Transform.LocalRotation = (float)r!;
                return true;
            case "scale":
                // Three forms are accepted: 2 gives (2, 2, 2), [2, 3] gives (2, 3, 1), and
                // anything else is read as a full vector.
                if (ContentYaml.TryNumber(value, out var uniform)) obj.Transform.LocalScale = new System.Numerics.Vector3((float)uniform);
                else if (value is YamlSequenceNode { Children.Count: 2 } && Values.TryRead(value, typeof(System.Numerics.Vector2), null, obj, Label(obj) + " scale", out var s2))
                    obj.Transform.LocalScale = new System.Numerics.Vector3((System.Numerics.Vector2)s2!, 1f);
                else if (Values.TryRead(value, typeof(System.Numerics.Vector3), null, obj, Label(obj) + " scale", out var s3))
                    obj.Transform.LocalScale = (System.Numerics.Vector3)s3!;
                return true;
            default:
                var shorthand = Registry.TransformShorthand(key);
                // False lets the caller go on: BuildObject tries component shorthands next, and
                // Overrides tries component classes.
                if (shorthand == null) return false;
                SetTransform(shorthand, value, obj);
                return true;
        }
    }

    /// <summary>The special transform an object's keys ask for (<c>rect:</c>), or null for a plain one.</summary>
    private Transform? MakeTransform(YamlMappingNode map)
    {
        // The first transform key in the file decides the type. A second key that wants an
        // unrelated type is refused later by SetTransform.
        foreach (var (key, _) in map.Children)
            if (Registry.TransformShorthand(ContentYaml.Text(key) ?? "") is { } shorthand)
                return (Transform)Activator.CreateInstance(shorthand.TransformType, nonPublic: true)!;
        return null;
    }

    private void SetTransform(TransformShorthand shorthand, YamlNode value, GameObject obj)
    {
        var label = $"{Label(obj)} {shorthand.Key}";
        // A key with no value still had its effect in MakeTransform: the object has the special
        // transform, with its properties left as created.
        if (ContentYaml.IsNull(value)) return;
        if (value is not YamlMappingNode map)
        {
            Problem(value, label, $"expected a mapping of {string.Join(", ", shorthand.Properties)}, got {ContentYaml.Describe(value)}");
            return;
        }
        // The type cannot be changed any more here. This happens when the key is given to a prefab
        // instance or in an override and the copied object has another kind of transform.
        if (!shorthand.TransformType.IsInstanceOfType(obj.Transform))
        {
            Problem(value, label, $"'{Label(obj)}' has a {obj.Transform.GetType().Name}, not a {shorthand.TransformType.Name}; give {shorthand.Key} where the object is made");
            return;
        }
        // Spellings that differ in case share one entry, so if a file gives both sizeDelta and
        // SizeDelta, the later one wins.
        var given = new Dictionary<string, YamlNode>(StringComparer.OrdinalIgnoreCase);
        foreach (var (key, node) in map.Children)
        {
            var text = ContentYaml.Text(key) ?? "";
            if (shorthand.Properties.Contains(text, StringComparer.OrdinalIgnoreCase)) given[text] = node;
            else Problem(key, label, $"unknown key '{text}' (a {shorthand.Key} has {string.Join(", ", shorthand.Properties)})");
        }
        foreach (var name in shorthand.Properties)
        {
            if (!given.TryGetValue(name, out var node)) continue;
            // This lookup is case-sensitive, so it uses the spelling from Properties and not the
            // one in the file.
            var property = shorthand.TransformType.GetProperty(name, BindingFlags.Instance | BindingFlags.Public);
            if (property is not { CanWrite: true })
                Problem(node, label, $"{shorthand.TransformType.Name} has no settable property '{name}'");
            else if (Values.TryRead(node, property.PropertyType, null, obj, $"{label}.{name}", out var v))
                property.SetValue(obj.Transform, v);
        }
    }

    private void AddComponents(YamlNode value, GameObject obj)
    {
        if (ContentYaml.IsNull(value)) return;
        if (value is not YamlSequenceNode list)
        {
            Problem(value, Label(obj), "components is a list: - ClassName: {field: value}");
            return;
        }
        foreach (var item in list)
        {
            // A bare class name adds the component with no fields to set. The other form is a
            // mapping with exactly one key; fields indented level with the class name make extra
            // keys and end in the problem below.
            if (item is YamlScalarNode s && !ContentYaml.IsNull(s))
            {
                AddComponent(s.Value!, s, obj);
            }
            else if (item is YamlMappingNode { Children.Count: 1 } m)
            {
                var (classNode, fields) = m.Children.First();
                var component = AddComponent(ContentYaml.Text(classNode) ?? "", classNode, obj);
                if (component != null && !ContentYaml.IsNull(fields))
                    _fieldPass.Add(() => Values.SetFields(component, fields, obj, $"{Label(obj)} {component.GetType().Name}"));
            }
            else
            {
                Problem(item, Label(obj), "a component is written - ClassName: {field: value}");
            }
        }
    }

    private Component? AddComponent(string className, YamlNode at, GameObject obj)
    {
        // Abstract classes are refused because the component is about to be created.
        var type = Registry.FindComponent(className, allowAbstract: false, out var problem);
        if (type == null)
        {
            Problem(at, Label(obj), problem);
            return null;
        }
        try
        {
            var component = obj.AddComponent(type);
            _added.Add(component);
            _onLine?.Invoke(component, ContentYaml.Line(at));
            return component;
        }
        catch (Exception e) when (e is TargetInvocationException or MissingMethodException or ArgumentException)
        {
            // Reflection wraps an exception from a constructor, so the inner message is shown,
            // since it holds the real cause.
            Problem(at, Label(obj), $"{className} could not be created: {(e as TargetInvocationException)?.InnerException?.Message ?? e.Message}");
            return null;
        }
    }

    /// <summary>Own-object defaults, set before the file's fields so that anything written replaces them.</summary>
    private static void FillSameObjectFields(Component component)
    {
        foreach (var field in SerializedFields.Of(component.GetType()))
        {
            // A field that already has a value, for example from its initializer, is left alone.
            if (!field.IsDefined(typeof(SameObjectAttribute), false) || field.GetValue(component) != null) continue;
            object? own = typeof(Transform).IsAssignableFrom(field.FieldType) ? component.GameObject.Transform
                : field.FieldType == typeof(GameObject) ? component.GameObject
                : typeof(Component).IsAssignableFrom(field.FieldType) ? component.GameObject.GetComponent(field.FieldType) : null;
            // A field may want a special transform type while the object has a plain one; it then
            // stays null, where SetValue would throw.
            if (own != null && field.FieldType.IsInstanceOfType(own)) field.SetValue(component, own);
        }
    }

    private void AddShorthand(ComponentShorthand shorthand, YamlNode value, GameObject obj)
    {
        // Checked before the value is looked at, so an unknown class is reported even when the
        // shorthand is set to false.
        if (Registry.FindComponent(shorthand.ComponentClass, false, out var problem) == null)
        {
            Problem(value, Label(obj), $"the '{shorthand.Key}' shorthand needs its class: {problem}");
            return;
        }
        // False and null both mean that no component is added, so a written false never reaches
        // ScalarField.
        var isFalse = ContentYaml.TryBool(value, out var flag) && !flag;
        if (isFalse || ContentYaml.IsNull(value)) return;
        var component = AddComponent(shorthand.ComponentClass, value, obj);
        if (component == null) return;
        var label = $"{Label(obj)} {shorthand.Key}";
        // A mapping sets fields by name through FieldFor. Any other value goes whole into
        // ScalarField if there is one, and that includes true; without a ScalarField, true just
        // adds the component and other values are reported.
        if (value is YamlMappingNode)
            _fieldPass.Add(() => Values.SetFields(component, value, obj, label, shorthand.FieldFor));
        else if (shorthand.ScalarField != null)
            _fieldPass.Add(() => Values.SetField(component, shorthand.ScalarField, value, value, obj, label));
        else if (!flag)
            Problem(value, label, $"expected true or a mapping of {shorthand.ComponentClass} fields, got {ContentYaml.Describe(value)}");
    }

    private void Overrides(YamlNode value, GameObject instance)
    {
        if (value is not YamlMappingNode map)
        {
            Problem(value, Label(instance), "overrides is a mapping: {Child/Path: {ClassName: {field: value}}}");
            return;
        }
        foreach (var (pathNode, body) in map.Children)
        {
            var path = ContentYaml.Text(pathNode) ?? "";
            GameObject? target = instance;
            var missing = "";
            // An empty path or "." means the instance itself; Resolve would refuse the empty one.
            // The tree is complete by now, so a path can also reach children this file added to
            // the instance.
            if (path is not ("" or ".")) target = Resolve(path, instance, out missing);
            if (target == null)
            {
                Problem(pathNode, Label(instance) + " overrides", missing);
                continue;
            }
            if (body is not YamlMappingNode fields)
            {
                Problem(body, Label(target), "an override is a mapping: {ClassName: {field: value}, active: false}");
                continue;
            }
            foreach (var (classNode, classFields) in fields.Children)
            {
                var key = ContentYaml.Text(classNode) ?? "";
                // Placement keys are tried before class names, so active: false switches the
                // target off and is not looked up as a component.
                if (SetPlacement(key, classFields, target)) continue;
                // An abstract class is allowed here because the component already exists and is
                // only looked up.
                var type = Registry.FindComponent(key, allowAbstract: true, out var problem);
                var component = type == null ? null : target.GetComponent(type);
                if (component == null)
                    Problem(classNode, Label(target), type == null ? problem : $"'{Label(target)}' has no {key} to override");
                else
                    Values.SetFields(component, classFields, target, $"{Label(target)} {key}");
            }
        }
    }
}
