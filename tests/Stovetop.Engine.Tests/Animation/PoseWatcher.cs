using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Animation;

/// <summary>Notes where an animated transform is in Update and in LateUpdate.</summary>
public sealed class PoseWatcher : Component
{
    public Transform? Arm;
    public readonly List<float> InUpdate = new();
    public readonly List<float> InLateUpdate = new();

    protected override void Update() => InUpdate.Add(Arm!.LocalPosition.X);

    protected override void LateUpdate() => InLateUpdate.Add(Arm!.LocalPosition.X);
}
