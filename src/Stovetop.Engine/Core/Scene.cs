/*
 * Pairs an ordered root list with each object's RootScene back-link; adding and removing update
 * both.
 */
namespace Stovetop.Engine.Core;

/// <summary>A loaded scene: its name, its build index and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>
    /// Does not detach the object from an earlier scene, so callers remove it there first.
    /// </summary>
    internal void AddRoot(GameObject obj)
    {
        obj.RootScene = this;
        _roots.Add(obj);
    }

    internal void RemoveRoot(GameObject obj)
    {
        _roots.Remove(obj);
        // A link already pointing to another scene is left alone.
        if (obj.RootScene == this) obj.RootScene = null;
    }

    internal int IndexOf(GameObject obj) => _roots.IndexOf(obj);

    public override string ToString() => $"Scene({Name}, #{BuildIndex})";
}
