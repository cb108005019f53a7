namespace Stovetop.Game.Tasks.Collect;

/// <summary>The right items picked so far in a picking scene, shared by all its <see cref="CollectITemWrongAndRight"/> items.</summary>
public static class Itemcount
{
    public static readonly SceneCounter Count = new();
}
