using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Desktop.Hosting;

/// <summary>Moves its object round a circle on the game clock, so the render check has something with a trail.</summary>
internal sealed class Orbit : Component
{
    public Vector3 Centre;
    public float Radius = 0.5f;
    public float DegreesPerSecond = 180f;

    protected override void Update()
    {
        var angle = Host.Time.Time * DegreesPerSecond * MathF.PI / 180f;
        Transform.Position = Centre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * Radius;
    }
}
