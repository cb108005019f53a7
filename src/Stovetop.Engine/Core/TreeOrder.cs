namespace Stovetop.Engine.Core;

/// <summary>
/// The order of live objects in a depth-first walk of the scene (the active scene's roots, then the kept
/// ones; a parent before its children, children in sibling order), found for two objects at a time
/// without walking the scene: what is drawn later, and pressed first on a tie, comes later.
/// </summary>
internal static class TreeOrder
{
    /// <summary>Negative when <paramref name="a"/> comes before <paramref name="b"/>, positive after, 0 for the same transform.</summary>
    public static int Compare(Transform a, Transform b)
    {
        if (a == b) return 0;
        int da = Depth(a), db = Depth(b);
        Transform x = a, y = b;
        for (var d = da; d > db; d--) x = x.Parent!;
        for (var d = db; d > da; d--) y = y.Parent!;
        // One is an ancestor of the other: the ancestor comes first.
        if (x == y) return da > db ? 1 : -1;
        while (x.Parent != y.Parent)
        {
            x = x.Parent!;
            y = y.Parent!;
        }
        return x.Parent != null
            ? x.SiblingIndex.CompareTo(y.SiblingIndex)
            : RootRank(x.GameObject).CompareTo(RootRank(y.GameObject));
    }

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var p = t.Parent; p != null; p = p.Parent) depth++;
        return depth;
    }

    private static long RootRank(GameObject root)
    {
        var kept = root.Host != null && root.RootScene == root.Host.Scenes.Persistent;
        return (kept ? 1L << 32 : 0L) + root.RootIndex;
    }
}
