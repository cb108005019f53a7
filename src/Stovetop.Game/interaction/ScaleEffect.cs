using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Interaction;

/// <summary>A gentle endless pulse that draws the eye to a drop target.</summary>
public class ScaleEffect : Component
{
    protected override void Start() => Transform.ScaleTo(1.1f, 0.5f).SetLoops(-1, LoopType.Yoyo);
}
