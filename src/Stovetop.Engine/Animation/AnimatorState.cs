namespace Stovetop.Engine.Animation;

/// <summary>
/// A state of a controller: the clip it plays (none: an empty state that holds the pose) and how fast.
/// </summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip, float Speed = 1f)
{
    public float Length => Clip?.Length ?? 0f;

    public bool Loop => Clip is { Loop: true, Length: > 0 };
}
