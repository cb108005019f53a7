using System.Reflection;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Content;

/// <summary>
/// What content files can name: component classes by simple name across the registered assemblies (the
/// engine's, and the game's once the program adds it), asset types by file suffix and by the type a
/// field asks for, and the object shorthands. One registry serves every load of a run.
/// </summary>
public sealed class ContentRegistry
{
    private readonly List<Assembly> _assemblies = new();
    private readonly Dictionary<string, AssetType> _byExtension = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<AssetType> _assetTypes = new();
    private readonly Dictionary<string, ComponentShorthand> _shorthands = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TransformShorthand> _transforms = new(StringComparer.Ordinal);
    private Dictionary<string, List<Type>>? _components;

    /// <summary>
    /// Shown the text of every object or scene file before it is bound, so the assets it names can be
    /// read ahead, all at once (pictures are parsed side by side on the cores instead of one by one).
    /// </summary>
    public Action<string>? BeforeBinding { get; set; }

    /// <summary>A registry that knows the engine's classes, object trees (".yaml") and the sprite, collider and UI rectangle shorthands.</summary>
    public ContentRegistry()
    {
        AddAssembly(typeof(ContentRegistry).Assembly);
        RegisterAsset(new AssetType([typeof(GameObject), typeof(ContentScene)], [".yaml"], static r => r.Resources.BuildTree(r)));
        RegisterAsset(new AssetType([typeof(ContentLayout)], [ContentLayout.Suffix], static r => ContentLayout.Read(r)));
        AddShorthand(new ComponentShorthand("sprite", "SpriteRenderer", "Sprite", new Dictionary<string, string>
        {
            ["image"] = "Sprite", ["order"] = "SortingOrder", ["color"] = "Color", ["flipX"] = "FlipX", ["flipY"] = "FlipY",
        }));
        AddTransformShorthand(new TransformShorthand("rect", typeof(UI.RectTransform), ["AnchorMin", "AnchorMax", "Pivot", "SizeDelta", "AnchoredPosition"]));
        AddShorthand(new ComponentShorthand("collider", "BoxCollider2D", null, new Dictionary<string, string>
        {
            ["size"] = "Size", ["offset"] = "Offset",
        }));
    }

    public IReadOnlyList<Assembly> Assemblies => _assemblies;

    public IReadOnlyCollection<ComponentShorthand> Shorthands => _shorthands.Values;

    public IReadOnlyList<AssetType> AssetTypes => _assetTypes;

    /// <summary>Makes an assembly's component classes nameable in content (the program adds the game's).</summary>
    public void AddAssembly(Assembly assembly)
    {
        if (_assemblies.Contains(assembly)) return;
        _assemblies.Add(assembly);
        _components = null;
    }

    /// <summary>Adds a kind of asset file; a suffix registered before goes to the newer kind.</summary>
    public void RegisterAsset(AssetType type)
    {
        _assetTypes.Insert(0, type);
        foreach (var ext in type.Extensions) _byExtension[ext] = type;
    }

    public void RegisterAsset<T>(IReadOnlyList<string> extensions, Func<AssetRequest, T?> load) where T : class =>
        RegisterAsset(new AssetType([typeof(T)], extensions, r => load(r)));

    public void AddShorthand(ComponentShorthand shorthand) => _shorthands[shorthand.Key] = shorthand;

    public ComponentShorthand? Shorthand(string key) => _shorthands.GetValueOrDefault(key);

    public void AddTransformShorthand(TransformShorthand shorthand)
    {
        if (!typeof(Core.Transform).IsAssignableFrom(shorthand.TransformType) || shorthand.TransformType.IsAbstract)
            throw new ArgumentException($"{shorthand.TransformType.Name} is not a transform class", nameof(shorthand));
        _transforms[shorthand.Key] = shorthand;
    }

    public TransformShorthand? TransformShorthand(string key) => _transforms.GetValueOrDefault(key);

    /// <summary>Every key an object may carry besides the built-in ones.</summary>
    public IEnumerable<string> ShorthandKeys => _shorthands.Keys.Concat(_transforms.Keys);

    /// <summary>The asset kind that gives <paramref name="type"/> (or a type derived from it); the newest registration wins.</summary>
    public AssetType? AssetTypeFor(Type type)
    {
        foreach (var a in _assetTypes)
            if (a.Types.Contains(type)) return a;
        foreach (var a in _assetTypes)
            if (a.Types.Any(type.IsAssignableFrom) && type != typeof(object)) return a;
        return null;
    }

    /// <summary>The asset kind of a file by its longest registered suffix ("x.clip.yaml" before "x.yaml"); null for files content does not load.</summary>
    public AssetType? AssetTypeForFile(string file)
    {
        var name = Path.GetFileName(file);
        for (var dot = name.IndexOf('.'); dot >= 0; dot = name.IndexOf('.', dot + 1))
            if (_byExtension.TryGetValue(name[dot..], out var type)) return type;
        return null;
    }

    /// <summary>
    /// Finds a component class by simple name. <paramref name="allowAbstract"/> lets callback entries
    /// name a base class whose method every step shares.
    /// </summary>
    public Type? FindComponent(string name, bool allowAbstract, out string problem)
    {
        problem = "";
        var index = _components ??= BuildIndex();
        if (!index.TryGetValue(name, out var types))
        {
            var near = index.Keys.Where(k => string.Equals(k, name, StringComparison.OrdinalIgnoreCase)).ToList();
            problem = $"unknown component class '{name}'" + (near.Count > 0 ? $" (did you mean {string.Join(" or ", near)}?)" : "");
            return null;
        }
        if (types.Count > 1)
        {
            problem = $"component class '{name}' is ambiguous: {string.Join(", ", types.Select(t => t.FullName))}";
            return null;
        }
        if (types[0].IsAbstract && !allowAbstract)
        {
            problem = $"component class '{name}' is abstract; name the class that derives from it";
            return null;
        }
        return types[0];
    }

    private Dictionary<string, List<Type>> BuildIndex()
    {
        var index = new Dictionary<string, List<Type>>(StringComparer.Ordinal);
        foreach (var assembly in _assemblies)
            foreach (var t in LoadableTypes(assembly))
            {
                if (!typeof(Component).IsAssignableFrom(t) || t == typeof(Component) || t.ContainsGenericParameters) continue;
                if (t.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false)) continue;
                if (!index.TryGetValue(t.Name, out var list)) index[t.Name] = list = new List<Type>();
                list.Add(t);
            }
        return index;
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.Where(t => t != null)!;
        }
    }
}
