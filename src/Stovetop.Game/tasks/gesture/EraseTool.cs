using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>A tool that wipes an <see cref="Erasable"/> clean (dirt, water).</summary>
public abstract class EraseTool : SurfaceTool
{
    public Erasable? makeAble;

    protected override bool SurfaceDone => makeAble?.isTaskComplete == true;
}
