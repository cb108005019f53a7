using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Bench;

/// <summary>
/// The three small components of the frame benchmarks' busy scene (drift, spin, pulse), shared so that
/// the whole frame and its parts measure exactly the same work.
/// </summary>
internal static class BusyScene
{
    /// <summary>Gives object number <paramref name="i"/> its three components.</summary>
    public static void AddComponents(GameObject obj, int i)
    {
        obj.AddComponent(new Drift { Velocity = new Vector3(i % 7 * 0.01f, i % 5 * 0.01f, 0) });
        obj.AddComponent(new Spin { Speed = 30 + i % 11 });
        obj.AddComponent(new Pulse { Phase = i * 0.1f });
    }

    private sealed class Drift : Component
    {
        public Vector3 Velocity;
        protected override void Update() => Transform.LocalPosition += Velocity * Host.Time.DeltaTime;
    }

    private sealed class Spin : Component
    {
        public float Speed;
        protected override void Update() => Transform.LocalRotation += Speed * Host.Time.DeltaTime;
    }

    private sealed class Pulse : Component
    {
        public float Phase;
        protected override void Update()
        {
            var s = 1f + 0.05f * MathF.Sin(Host.Time.Time * 2f + Phase);
            Transform.LocalScale = new Vector3(s, s, 1f);
        }
    }
}
