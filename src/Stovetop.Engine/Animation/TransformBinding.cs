/*
 * Connects a track's Vector4 to one local field of a transform, chosen by kind: position and scale
 * use x, y and z, and any other kind is treated as rotation in x. The base class merges partial
 * writes with Read before calling WriteAll, so both must use the same layout.
 */
using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Animation;

/// <summary>Local position, rotation or scale of an object's transform.</summary>
internal sealed class TransformBinding(GameObject target, AnimatedProperty kind) : PropertyBinding(target)
{
    public override Vector4 Read()
    {
        var t = Target.Transform;
        return kind switch
        {
            AnimatedProperty.Position => new Vector4(t.LocalPosition, 0),
            AnimatedProperty.Scale => new Vector4(t.LocalScale, 0),
            _ => new Vector4(t.LocalRotation, 0, 0, 0),
        };
    }

    protected override void WriteAll(Vector4 value)
    {
        var t = Target.Transform;
        var v3 = new Vector3(value.X, value.Y, value.Z);
        switch (kind)
        {
            // Assigns only on a real difference, so a track holding a value does not call the
            // setter again.
            case AnimatedProperty.Position: if (t.LocalPosition != v3) t.LocalPosition = v3; break;
            case AnimatedProperty.Scale: if (t.LocalScale != v3) t.LocalScale = v3; break;
            default: if (t.LocalRotation != value.X) t.LocalRotation = value.X; break;
        }
    }
}
