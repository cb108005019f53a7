/*
 * Steps particle emitters frame by frame and checks their counts, play state, positions and mesh.
 * Stars builds a one-shot burst from a template and Run turns seconds into fixed frames, so the
 * expected numbers follow from counting frames. Random values come from the host's seeded
 * generator, which makes a run repeatable.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using static Stovetop.Engine.Tests.Rendering.SceneKit;

namespace Stovetop.Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    /// <summary>A one-second star burst like the ones that cheer a finished step.</summary>
    private static ParticleEmitter Stars(GameHost host, bool active = true, int count = 12)
    {
        var template = new GameObject("Stars");
        // Switched off before the copy is made, so the instance starts hidden and its burst waits
        // until a test shows it.
        if (!active) template.SetActive(false);
        var e = template.AddComponent<ParticleEmitter>();
        e.Looping = false;
        e.Duration = 1f;
        e.EmissionRate = 0;
        e.Bursts.Add(new ParticleBurst(0, count));
        e.StartLifetime = new FloatRange(0.5f, 0.8f);
        e.StartSpeed = new FloatRange(1, 3);
        e.SpreadAngle = 180;
        e.Gravity = new Vector2(0, -9.81f);
        e.EndColor = Color.White.WithAlpha(0);
        e.EndSizeMultiplier = 0.5f;
        return host.Instantiate(template).GetComponent<ParticleEmitter>()!;
    }

    private static void Run(GameHost host, float seconds)
    {
        // Rounding keeps a quotient such as 26.9999 from losing a frame when cut to an integer:
        // 0.45 s must give 27 steps.
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) host.Step(Frame);
    }

    [Fact]
    public void ABurstLivesItsLifetimeAndThenTheEmitterStopsPlaying()
    {
        var host = NewHost();
        var e = Stars(host);
        Assert.True(e.IsPlaying); // shown with play-on-awake: playing at once
        host.Step(Frame);
        Assert.Equal(12, e.ParticleCount);
        // With the first step this makes 28 frames, or 0.467 s, just short of the shortest
        // lifetime of 0.5 s.
        Run(host, 0.45f);
        Assert.Equal(12, e.ParticleCount); // nobody dies before the shortest lifetime
        foreach (var p in e.Particles)
        {
            Assert.InRange(p.Lifetime, 0.5f, 0.8f);
            Assert.True(p.Color.A < 1 && p.Size < p.StartSize); // fading and shrinking
        }
        // Now 52 frames, or 0.867 s: past the longest lifetime of 0.8 s but inside the one-second
        // duration. The 12 frames after that reach 1.067 s and end it.
        Run(host, 0.4f);
        Assert.Equal(0, e.ParticleCount); // everybody is past the longest lifetime
        Assert.True(e.IsPlaying);         // the one-second cycle is not over yet
        Run(host, 0.2f);
        Assert.False(e.IsPlaying);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameEffect()
    {
        Vector2[] Positions(int seed)
        {
            var host = NewHost(seed);
            var e = Stars(host);
            Run(host, 0.3f);
            return e.Particles.ToArray().Select(p => p.Position).ToArray();
        }
        Assert.Equal(Positions(42), Positions(42));
        Assert.NotEqual(Positions(42), Positions(43));
    }

    [Fact]
    public void RateBurstsAndCyclesAddUp()
    {
        var host = NewHost();
        var obj = host.CreateObject("Steam");
        var e = obj.AddComponent<ParticleEmitter>();
        e.Duration = 0.5f;
        e.EmissionRate = 30;
        // Longer than the whole test, so no particle dies of age and the count is simply what was
        // emitted.
        e.StartLifetime = 10;
        e.Bursts.Add(new ParticleBurst(0.25f, 5, cycles: 2, interval: 0.1f));
        Run(host, 1f);
        // Two half-second cycles: 30 a second steadily, plus two bursts of 5 in each cycle.
        Assert.Equal(30 + 2 * 2 * 5, e.ParticleCount);
        Assert.True(e.IsPlaying);
        // The cap is set below the 50 particles already alive, and the count has to come down to
        // it although emission goes on.
        e.MaxParticles = 45;
        Run(host, 1f);
        Assert.Equal(45, e.ParticleCount);
        e.Stop();
        Assert.False(e.IsPlaying);
        Run(host, 0.5f);
        Assert.Equal(45, e.ParticleCount); // stopping lets the live ones play out
        e.Stop(clear: true);
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void HidingClearsAndShowingAgainRestarts()
    {
        var host = NewHost();
        var e = Stars(host, active: false);
        Run(host, 0.2f);
        Assert.False(e.IsPlaying);
        e.GameObject.SetActive(true);
        host.Step(Frame);
        Assert.Equal(12, e.ParticleCount);
        e.GameObject.SetActive(false);
        Assert.Equal(0, e.ParticleCount);
        e.GameObject.SetActive(true);
        host.Step(Frame);
        Assert.Equal(12, e.ParticleCount); // the burst fires again from the start
        Assert.True(e.IsPlaying);
    }

    [Fact]
    public void ParticlesDrawAsOneMeshThatFollowsTheEmitterInLocalSpace()
    {
        var host = NewHost();
        var e = Stars(host);
        e.Sprite = Square(0.2f);
        // Without speed or gravity the particles stay where they were born, so a shift in the mesh
        // can come only from moving the emitter.
        e.StartSpeed = 0;
        e.Gravity = Vector2.Zero;
        host.Step(Frame);
        // Moved after the last step: the new position must be picked up when the list is built.
        // One unit is 192 px in the default window.
        e.Transform.Position = new Vector3(1, 0, 0);
        var list = new RenderQueue().Build(host);
        var item = Assert.Single(list.Items);
        Assert.Equal(12 * 6, item.VertexCount);
        // The six vertices are two triangles of one square. The two corners they share lie
        // opposite each other, so counting them twice leaves the average at the centre.
        var centre = list.Vertices.Slice(item.VertexStart, 6).ToArray().Aggregate(Vector2.Zero, (s, v) => s + v.Position) / 6;
        Assert.Equal(new Vector2(540 + 192, 960), centre, new Vec2Tolerance(0.01f));
    }
}
