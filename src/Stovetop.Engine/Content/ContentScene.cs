using Stovetop.Engine.Core;

namespace Stovetop.Engine.Content;

/// <summary>
/// A scene file as loaded: its root objects, held as children of one detached template so that
/// references between roots survive instantiation. Each load of the scene makes fresh copies.
/// </summary>
public sealed class ContentScene
{
    public ContentScene(string name, GameObject template)
    {
        Name = name;
        Template = template;
    }

    /// <summary>The name the scene is loaded by ("GamePlay" for "Scenes/GamePlay.yaml").</summary>
    public string Name { get; }

    /// <summary>The detached object whose children are the scene's roots; never made live itself.</summary>
    public GameObject Template { get; }

    public IEnumerable<GameObject> Roots => Template.Transform.Children.Select(t => t.GameObject);

    /// <summary>Fresh detached copies of the roots, in order, with references between them pointing at the copies.</summary>
    public List<GameObject> Instantiate()
    {
        var copy = ObjectCloner.Clone(Template);
        var roots = copy.Transform.Children.Select(t => t.GameObject).ToList();
        foreach (var r in roots) r.Transform.AttachTo(null);
        return roots;
    }

    public override string ToString() => $"ContentScene({Name})";
}
