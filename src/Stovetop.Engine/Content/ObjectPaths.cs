using Stovetop.Engine.Core;

namespace Stovetop.Engine.Content;

/// <summary>
/// Object paths inside one file. A relative path starts at the object holding the field
/// (<c>Tip</c>, <c>../Fish/SaltSpot</c>, <c>.</c>); an absolute one at the file's top
/// (<c>/PlayMode/Part1</c>; in a level or prefab <c>/</c> is its root object, in a scene the roots are
/// <c>/Canvas</c>, <c>/GameManager</c>). A name shared by two siblings on the way is an error, never a guess.
/// </summary>
internal static class ObjectPaths
{
    public static GameObject? Resolve(string path, GameObject holder, GameObject top, bool topIsScene, out string problem)
    {
        problem = "";
        if (string.IsNullOrWhiteSpace(path))
        {
            problem = "unresolved reference: the object path is empty";
            return null;
        }
        var current = path.StartsWith('/') ? top : holder;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (part == ".") continue;
            if (part == "..")
            {
                if (current == top || current.Transform.Parent == null)
                {
                    problem = $"unresolved reference '{path}': it climbs above the top of the file";
                    return null;
                }
                current = current.Transform.Parent.GameObject;
                continue;
            }
            GameObject? next = null;
            var count = 0;
            foreach (var child in current.Transform.Children)
                if (child.GameObject.Name == part && count++ == 0) next = child.GameObject;
            if (count > 1)
            {
                problem = $"ambiguous path '{path}': {Where(current, top, topIsScene)} has {count} children named '{part}'";
                return null;
            }
            if (next == null)
            {
                problem = $"unresolved reference '{path}': {Where(current, top, topIsScene)} has no child '{part}'";
                return null;
            }
            current = next;
        }
        if (topIsScene && current == top)
        {
            problem = $"unresolved reference '{path}': it names the scene itself, not one of its objects";
            return null;
        }
        return current;
    }

    /// <summary>How problems name an object: its path from the top of the file ("PlayMode/Part1/Knife").</summary>
    public static string Label(GameObject obj, GameObject top, bool topIsScene)
    {
        if (obj == top) return topIsScene ? "(scene)" : obj.Name;
        var names = new List<string>();
        for (var t = obj.Transform; t != null && t.GameObject != top; t = t.Parent) names.Add(t.GameObject.Name);
        if (!topIsScene) names.Add(top.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private static string Where(GameObject obj, GameObject top, bool topIsScene) =>
        obj == top && topIsScene ? "the scene" : $"'{Label(obj, top, topIsScene)}'";
}
