using Stovetop.Game.Interaction;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>A tool that paints a <see cref="MakeAbleSprite"/> (sauce, oil, chilli, scorch marks).</summary>
public abstract class PaintTool : SurfaceTool
{
    public MakeAbleSprite? makeAble;

    protected override bool SurfaceDone => makeAble?.isTaskComplete == true;
}
