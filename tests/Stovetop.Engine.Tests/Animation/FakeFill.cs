using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Animation;

/// <summary>Stands in for a UI image with a fill amount.</summary>
public sealed class FakeFill : Component
{
    public float fillAmount;
}
