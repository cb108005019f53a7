namespace Stovetop.Engine.Tweens;

/// <summary>How a rotation tween gets from its start angle to the target angle (degrees about the screen axis).</summary>
public enum RotateMode
{
    /// <summary>Along the shortest arc, never more than 180° (0° to 359° turns one degree backwards).</summary>
    Fast,

    /// <summary>Through every degree between the two values, so 0° to 720° makes two full turns.</summary>
    FastBeyond360,
}
