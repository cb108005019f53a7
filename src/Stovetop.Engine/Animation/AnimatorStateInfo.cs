namespace Stovetop.Engine.Animation;

/// <summary>
/// The current state of an animator's only layer: its name, normalized time (completed passes plus
/// the progress of the current one), clip length in seconds, whether it loops, and its speed.
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop, float Speed);
