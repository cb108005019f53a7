namespace Stovetop.Engine.Tweens;

/// <summary>The transform value a <see cref="TransformTween"/> moves.</summary>
internal enum TransformChannel : byte
{
    Position,
    LocalPosition,
    LocalScale,
    PositionX,
    PositionY,
    LocalPositionX,
    LocalPositionY,
    Rotation,
    LocalRotation,
}
