using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// The sausage pack torn open by a swipe: the pack stays where it is, and the first drag over it locks
/// it and starts the tearing animation (which counts).
/// </summary>
public class OpenWraper : TaskStep
{
    public Animator? OpenWraperAnim;

    [NonSerialized] public bool isAnimActivated;

    /// <summary>The drag does not move the pack: it only tears it, once.</summary>
    public override void OnDragMove()
    {
        Lock();
        if (isAnimActivated) return;
        isAnimActivated = true;
        StartAnim(OpenWraperAnim);
    }
}
