using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Animation;

/// <summary>Stands in for a sprite renderer: a colour and a sprite that clips can drive.</summary>
public sealed class FakeSprite : Component
{
    public Color color = Color.White;
    public object? sprite;
}
