using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Animation;

/// <summary>An object's own active flag; a key of 0.5 or more is on.</summary>
internal sealed class ActiveBinding(GameObject target) : PropertyBinding(target)
{
    public override Vector4 Read() => new(Target.ActiveSelf ? 1 : 0, 0, 0, 0);

    protected override void WriteAll(Vector4 value) => Target.SetActive(value.X >= 0.5f);
}
