using Stovetop.Engine.Core;

namespace Stovetop.Game.Interaction;

/// <summary>A wheel that turns clockwise by itself, <see cref="multiple"/> degrees a second.</summary>
public class Z : Component
{
    public float speed;
    public float multiple = 200f;

    protected override void Update()
    {
        speed -= Host.Time.DeltaTime * multiple;
        Transform.Rotation = speed;
    }
}
