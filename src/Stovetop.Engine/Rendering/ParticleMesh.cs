/*
 * Builds each particle's quad in the space the particle is simulated in, then maps its corners to
 * world units for the draw list. One pass finds the largest size, since the mesh opens with a
 * single scale figure; a second adds the quads in span order.
 */
using System.Numerics;

namespace Stovetop.Engine.Rendering;

/// <summary>All of an emitter's particles as one textured mesh: a quad per particle, oldest underneath.</summary>
internal static class ParticleMesh
{
    public static void Write(DrawList list, ParticleEmitter emitter, ReadOnlySpan<Particle> particles)
    {
        if (particles.IsEmpty) return;
        var toSource = emitter.SimulationSpace == ParticleSimulationSpace.Local ? Affine2D.World(emitter.Transform) : Matrix3x2.Identity;
        var sprite = emitter.Sprite;
        // Quads keep the sprite's proportions, the longer side being the particle's size.
        float w = 1, h = 1;
        // A missing sprite or a zero side leaves the quad square; a 200×100 sprite gives w = 1, h
        // = 0.5.
        if (sprite != null && sprite.Width > 0 && sprite.Height > 0)
        {
            var longest = MathF.Max(sprite.Width, sprite.Height);
            w = sprite.Width / longest;
            h = sprite.Height / longest;
        }
        var largest = 0f;
        foreach (var p in particles) largest = MathF.Max(largest, p.Size);
        // Screen size of the largest particle per sprite pixel: scale 100, size 2 and a 400-pixel
        // side give 0.5.
        var ppu = sprite == null ? 0 : list.ScreenScale(toSource) * largest / MathF.Max(sprite.Width, sprite.Height);
        list.BeginMesh(sprite, ppu);
        foreach (var p in particles)
        {
            if (p.Size <= 0 || p.Color.A <= 0) continue;
            var rad = p.Rotation * (MathF.PI / 180f);
            // Half extents, because the corners are offset from the centre; Rotation is in
            // degrees.
            var right = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * (p.Size * w / 2f);
            var up = new Vector2(-MathF.Sin(rad), MathF.Cos(rad)) * (p.Size * h / 2f);
            Vector2 P(Vector2 v) => Vector2.Transform(v, toSource);
            // Corners are mapped after the offsets are added, so a local emitter's rotation and
            // scale also shape the quad.
            list.AddQuad(P(p.Position - right + up), P(p.Position + right + up), P(p.Position + right - up), P(p.Position - right - up),
                Vector2.Zero, Vector2.One, p.Color);
        }
        list.EndMesh();
    }
}
