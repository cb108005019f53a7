namespace Stovetop.Engine.Animation;

/// <summary>
/// A sprite-swap key: the sprite shown from <see cref="Time"/> on (null shows none). <see cref="Path"/>
/// is the asset path the clip file named, kept so the clip can be written back.
/// </summary>
public readonly record struct ObjectKeyframe(float Time, object? Value, string? Path = null);
