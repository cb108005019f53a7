using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// The chocolate bar unwrapped tap by tap: each tap shows the wrapper torn a bit further, and the tap
/// that reaches the last picture opens it and counts.
/// </summary>
public class Wraper : CountedStep
{
    public Sprite?[]? WraperShapes;
    public SpriteRenderer? WaperObj;

    [NonSerialized] public int count;

    public override void OnPress()
    {
        base.OnPress();
        count++;
        var shapes = WraperShapes?.Length ?? 0;
        if (count < shapes) ShowStage(WaperObj, WraperShapes, count);
        if (count != shapes) return;
        Lock();
        Report();
    }
}
