using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;

namespace Stovetop.Game.Interaction;

/// <summary>A googly pupil that leans towards the finger, never more than 0.1 from its rest place, and settles back on release.</summary>
public class DummEye : Component
{
    public const float MaxLean = 0.1f;

    public Vector3 lensOriginalPlace;

    protected override void Update()
    {
        var input = Host.Input;
        if (input.IsHeld)
        {
            var p = input.WorldPosition(0f);
            var l = Transform.LocalPosition;
            var offset = new Vector3(p.X - l.X, p.Y - l.Y, 0f - l.Z) * 0.3f;
            if (offset.LengthSquared() > MaxLean * MaxLean) offset = Vector3.Normalize(offset) * MaxLean;
            Transform.LocalPosition = lensOriginalPlace + offset;
        }
        else if (input.IsUp)
        {
            Transform.LocalPosition = lensOriginalPlace;
        }
    }
}
