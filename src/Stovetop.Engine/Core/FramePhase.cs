namespace Stovetop.Engine.Core;

/// <summary>The places in a frame where engine modules (pointer routing, tweens, animation, end-of-frame work) run.</summary>
public enum FramePhase
{
    /// <summary>After the clocks advance: input is read and pointer events are delivered.</summary>
    Input,

    /// <summary>After routines and delayed calls, before LateUpdate: tweens advance.</summary>
    Tweens,

    /// <summary>
    /// After tweens, before LateUpdate: animators advance, pose their objects and fire clip events.
    /// LateUpdate then sees this frame's pose, and a clip wins over a tween on the same property
    /// (the level clips are authored against that order).
    /// </summary>
    Animation,

    /// <summary>After LateUpdate, before destroys and scene loads.</summary>
    EndOfFrame,
}
