namespace Stovetop.Engine.Tweens;

/// <summary>How a looping tween plays its cycles after the first.</summary>
public enum LoopType
{
    /// <summary>Every cycle plays from the start value to the end value again.</summary>
    Restart,

    /// <summary>Every second cycle plays backwards: the exact time-reversal of the forward cycle, easing included.</summary>
    Yoyo,
}
