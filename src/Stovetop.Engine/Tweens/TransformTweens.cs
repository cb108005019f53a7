using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tweens;

/// <summary>
/// Tween shortcuts on a transform. Each tween is owned by the transform's game object (destroying the
/// object kills it quietly; deactivating it does not pause it), targets the transform
/// (<c>host.Tweens.KillTweensOf(transform)</c>) and reads its start value when it starts. On a transform
/// that is not live the tween is dead from the start.
/// </summary>
public static class TransformTweens
{
    // ---- position ----

    public static Tween MoveTo(this Transform t, Vector3 end, float duration) =>
        TweenRunner.Of(t).TransformTo(t, TransformChannel.Position, end, duration);

    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        TweenRunner.Of(t).TransformTo(t, TransformChannel.LocalPosition, end, duration);

    public static Tween MoveXTo(this Transform t, float x, float duration) =>
        TweenRunner.Of(t).TransformTo(t, TransformChannel.PositionX, new Vector3(x, 0, 0), duration);

    public static Tween MoveYTo(this Transform t, float y, float duration) =>
        TweenRunner.Of(t).TransformTo(t, TransformChannel.PositionY, new Vector3(y, 0, 0), duration);

    public static Tween LocalMoveXTo(this Transform t, float x, float duration) =>
        TweenRunner.Of(t).TransformTo(t, TransformChannel.LocalPositionX, new Vector3(x, 0, 0), duration);

    public static Tween LocalMoveYTo(this Transform t, float y, float duration) =>
        TweenRunner.Of(t).TransformTo(t, TransformChannel.LocalPositionY, new Vector3(y, 0, 0), duration);

    // ---- rotation (degrees about the screen axis) ----

    public static Tween RotateTo(this Transform t, float degrees, float duration, RotateMode mode = RotateMode.Fast) =>
        TweenRunner.Of(t).TransformTo(t, TransformChannel.Rotation, new Vector3(degrees, 0, 0), duration, mode);

    public static Tween LocalRotateTo(this Transform t, float degrees, float duration, RotateMode mode = RotateMode.Fast) =>
        TweenRunner.Of(t).TransformTo(t, TransformChannel.LocalRotation, new Vector3(degrees, 0, 0), duration, mode);

    // ---- scale (local) ----

    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) =>
        TweenRunner.Of(t).TransformTo(t, TransformChannel.LocalScale, end, duration);

    /// <summary>Scales uniformly: every axis, z included, goes to <paramref name="end"/>.</summary>
    public static Tween ScaleTo(this Transform t, float end, float duration) => t.ScaleTo(new Vector3(end), duration);

    // ---- jumps ----

    /// <summary>Hops to <paramref name="end"/> in world space: <paramref name="jumps"/> hops of height <paramref name="power"/>.</summary>
    public static Tween JumpTo(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        TweenRunner.Of(t).JumpTo(t, () => t.Position, p => t.Position = p, end, power, jumps, duration);

    /// <summary>Hops to <paramref name="end"/> in the parent's space; to the current local position it hops in place.</summary>
    public static Tween LocalJumpTo(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        TweenRunner.Of(t).JumpTo(t, () => t.LocalPosition, p => t.LocalPosition = p, end, power, jumps, duration);

    // ---- shakes (local values, back to the start at the end) ----

    public static Tween ShakePosition(this Transform t, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        TweenRunner.Of(t).Shake(t, () => t.LocalPosition, p => t.LocalPosition = p, duration, strength, vibrato,
            randomness, fadeOut);

    /// <summary>Shakes the local angle by up to <paramref name="strength"/> degrees either way.</summary>
    public static Tween ShakeRotation(this Transform t, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        TweenRunner.Of(t).Shake(t, () => t.LocalRotation, r => t.LocalRotation = r, duration, strength, vibrato,
            randomness, fadeOut);

    /// <summary>Shakes the local x and y scale (z is left alone).</summary>
    public static Tween ShakeScale(this Transform t, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        TweenRunner.Of(t).Shake(t, () => t.LocalScale, s => t.LocalScale = s, duration, strength, vibrato,
            randomness, fadeOut);

    // ---- paths ----

    /// <summary>Moves through world-space <paramref name="points"/> at constant speed.</summary>
    public static Tween PathTo(this Transform t, Vector3[] points, float duration) =>
        TweenRunner.Of(t).PathTo(t, () => t.Position, p => t.Position = p, points, duration);

    /// <summary>Moves through <paramref name="points"/> in the parent's space at constant speed.</summary>
    public static Tween LocalPathTo(this Transform t, Vector3[] points, float duration) =>
        TweenRunner.Of(t).PathTo(t, () => t.LocalPosition, p => t.LocalPosition = p, points, duration);

    // ---- killing ----

    /// <summary>Kills the tweens of this transform's object (all of them, whatever they move). Returns how many.</summary>
    public static int KillTweens(this Transform t, bool complete = false) => t.GameObject.KillTweens(complete);

    /// <summary>Kills every tween owned by this object, its components or its transform. Returns how many.</summary>
    public static int KillTweens(this GameObject obj, bool complete = false) =>
        obj.Host == null ? 0 : TweenRunner.For(obj.Host).KillTweensOf(obj, complete);
}
