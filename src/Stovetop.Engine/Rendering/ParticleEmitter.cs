using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// A particle effect simulated in the engine every frame (in <c>Update</c>, on the game clock unless
/// <see cref="UseUnscaledTime"/>), with the host's seeded random so seeded runs repeat exactly.
/// <para>A playing emitter runs cycles of <see cref="Duration"/> seconds (one, unless
/// <see cref="Looping"/>), emitting <see cref="EmissionRate"/> particles a second plus its
/// <see cref="Bursts"/>. It stays playing until stopped, or, when not looping, until its cycle is over and
/// its last particle has died, so "is it playing" covers a burst's whole life. Showing the object plays it
/// from the start when <see cref="PlayOnAwake"/>; hiding it stops it and clears its particles.</para>
/// <para>Each particle starts at the emitter (within <see cref="ShapeRadius"/>), heading along
/// <see cref="Direction"/> turned by up to ±<see cref="SpreadAngle"/> degrees, and changes over its life
/// from <see cref="StartColor"/> to <see cref="EndColor"/> (an end alpha of 0 fades it out) and from its
/// start size to <see cref="EndSizeMultiplier"/> times it.</para>
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    public Sprite? Sprite;
    public bool Looping = true;
    public float Duration = 5f;
    public bool PlayOnAwake = true;
    public int MaxParticles = 1000;
    public bool UseUnscaledTime;
    public ParticleSimulationSpace SimulationSpace = ParticleSimulationSpace.Local;

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate = 10f;
    public List<ParticleBurst> Bursts = new();

    public FloatRange StartLifetime = 5f;
    public FloatRange StartSpeed = 5f;
    public FloatRange StartSize = 1f;
    public FloatRange StartRotation = 0f;
    public FloatRange AngularVelocity = 0f;

    /// <summary>The emitter-local direction particles head off in.</summary>
    public Vector2 Direction = Vector2.UnitY;
    public float SpreadAngle = 25f;
    public float ShapeRadius;

    /// <summary>Acceleration in simulation-space units per second squared (world: (0, −9.81) falls).</summary>
    public Vector2 Gravity;

    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
    public float EndSizeMultiplier = 1f;

    private Particle[] _particles = [];
    private int _count;
    private float _time;
    private double _emitCarry;

    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    public int ParticleCount => _count;

    /// <summary>The live particles, oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts playing from the beginning of a cycle; an emitter already emitting goes on as it is.</summary>
    public void Play()
    {
        if (IsEmitting) return;
        _time = 0;
        _emitCarry = 0;
        IsPlaying = IsEmitting = true;
    }

    /// <summary>Stops emitting; the live particles play out unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = IsPlaying = false;
        if (clear) Clear();
    }

    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        var random = Host.Random;
        var world = Affine2D.World(Transform);
        for (var i = 0; i < count; i++) Spawn(random, world);
    }

    protected override void OnEnable()
    {
        if (!PlayOnAwake) return;
        Clear();
        IsEmitting = false;
        Play();
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void Update()
    {
        var dt = UseUnscaledTime ? Host.Time.UnscaledDeltaTime : Host.Time.DeltaTime;
        Simulate(dt);
    }

    /// <summary>Advances the effect by <paramref name="dt"/> seconds: ages and moves the particles, then emits.</summary>
    public void Simulate(float dt)
    {
        if (dt < 0 || float.IsNaN(dt)) return;
        Age(dt);
        if (IsEmitting) EmitOver(dt);
        if (!IsEmitting && !Looping && _count == 0) IsPlaying = false;
    }

    private void Age(float dt)
    {
        // Lowering the cap takes effect at once: the newest particles beyond it go.
        _count = Math.Clamp(_count, 0, Math.Max(0, MaxParticles));
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            var t = p.Age / p.Lifetime;
            p.Size = p.StartSize * (1f + (EndSizeMultiplier - 1f) * t);
            p.Color = Color.Lerp(StartColor, EndColor, t);
            _particles[kept++] = p;
        }
        _count = kept;
    }

    private void EmitOver(float dt)
    {
        var random = Host.Random;
        var world = Affine2D.World(Transform);
        var duration = MathF.Max(Duration, 0.0001f);
        var remaining = dt;
        var emitting = 0f;
        // Consecutive frames cover [t, t + dt) of the cycle, so a burst at time 0 fires on the first step
        // after Play and a burst on a frame boundary fires exactly once.
        while (true)
        {
            var end = _time + remaining;
            if (end < duration)
            {
                FireBursts(random, world, _time, end);
                emitting += remaining;
                _time = end;
                break;
            }
            FireBursts(random, world, _time, duration);
            emitting += duration - _time;
            remaining = end - duration;
            if (!Looping)
            {
                _time = duration;
                IsEmitting = false;
                break;
            }
            _time = 0;
            if (remaining <= 0) break;
        }
        // A hair of tolerance so 60 frames of 1/60 s at 30 a second make 30, not 29, despite rounding.
        _emitCarry += (double)EmissionRate * emitting;
        var steady = (int)(_emitCarry + 1e-4);
        _emitCarry = Math.Max(0, _emitCarry - steady);
        for (var i = 0; i < steady; i++) Spawn(random, world);
    }

    private void FireBursts(GameRandom random, Matrix3x2 world, float from, float to)
    {
        foreach (var burst in Bursts)
        {
            var cycles = Math.Max(1, burst.Cycles);
            for (var k = 0; k < cycles; k++)
            {
                var at = burst.Time + k * MathF.Max(0, burst.Interval);
                if (at < from || at >= to) continue;
                for (var n = 0; n < burst.Count; n++) Spawn(random, world);
            }
        }
    }

    private void Spawn(GameRandom random, Matrix3x2 world)
    {
        var lifetime = StartLifetime.Pick(random);
        if (!(lifetime > 0) || _count >= MaxParticles) return;
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(16, _count * 2)));
        var angle = (SpreadAngle != 0 ? random.Range(-SpreadAngle, SpreadAngle) : 0) * (MathF.PI / 180f);
        var dir = Direction == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(Direction);
        dir = new Vector2(dir.X * MathF.Cos(angle) - dir.Y * MathF.Sin(angle), dir.X * MathF.Sin(angle) + dir.Y * MathF.Cos(angle));
        var offset = Vector2.Zero;
        if (ShapeRadius > 0)
        {
            var a = random.Range(0f, MathF.Tau);
            offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (ShapeRadius * MathF.Sqrt(random.Value));
        }
        var velocity = dir * StartSpeed.Pick(random);
        var size = StartSize.Pick(random);
        if (SimulationSpace == ParticleSimulationSpace.World)
        {
            offset = Vector2.Transform(offset, world);
            velocity = Vector2.TransformNormal(velocity, world);
            var scale = MathF.Sqrt(MathF.Abs(world.M11 * world.M22 - world.M12 * world.M21));
            if (scale > 0) velocity /= scale;
            size *= scale;
        }
        _particles[_count++] = new Particle
        {
            Position = offset, Velocity = velocity, Lifetime = lifetime, StartSize = size, Size = size,
            Rotation = StartRotation.Pick(random), AngularVelocity = AngularVelocity.Pick(random), Color = StartColor,
        };
    }

    protected internal override void Draw(DrawList list) => ParticleMesh.Write(list, this, _particles.AsSpan(0, _count));
}
