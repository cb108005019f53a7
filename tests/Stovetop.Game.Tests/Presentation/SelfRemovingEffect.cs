using Stovetop.Engine.Core;

namespace Stovetop.Game.Tests.Presentation;

/// <summary>An effect that removes itself a while after it appears, as the game's emoji effects do.</summary>
public sealed class SelfRemovingEffect : Component
{
    public float Lifetime = 2.2f;

    protected override void Start() => Invoke(nameof(Remove), Lifetime);

    public void Remove() => Destroy(GameObject);
}
