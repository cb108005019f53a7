namespace Stovetop.Engine.Core;

/// <summary>The places in a frame where engine modules (pointer routing, tweens, end-of-frame work) run.</summary>
public enum FramePhase
{
    /// <summary>After the clocks advance: input is read and pointer events are delivered.</summary>
    Input,

    /// <summary>After routines and delayed calls, before LateUpdate: tweens advance.</summary>
    Tweens,

    /// <summary>After LateUpdate, before destroys and scene loads.</summary>
    EndOfFrame,
}
