using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// A tool rubbed over a surface until enough of it is painted or wiped. The surface follows the tool by
/// itself while it is held; the tool only asks, when the player lets go, whether the surface is done.
/// </summary>
public abstract class SurfaceTool : TaskStep
{
    /// <summary>Where the tool slides to when a finished chore takes it off screen.</summary>
    public const float AwayX = 20f;

    /// <summary>The surface's own verdict: enough of it is painted or cleared.</summary>
    protected abstract bool SurfaceDone { get; }

    /// <summary>
    /// At release: true when the surface is done; otherwise the hints come back and the tool stays ready
    /// for the player to pick it up again.
    /// </summary>
    protected bool DoneOrTryAgain()
    {
        if (SurfaceDone) return true;
        ShowHints();
        return false;
    }

    /// <summary>Lock, slide off to the side in 0.5 s, then report.</summary>
    protected void SlideAwayThenReport()
    {
        Lock();
        Transform.LocalMoveXTo(AwayX, 0.5f).OnComplete(Report);
    }
}
