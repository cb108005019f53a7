/*
 * Compares Transform matrices with values worked out the plain way. One test checks a single local
 * matrix against the product of scale, rotation and translation; the other changes a four-level
 * chain at random and checks cached world matrices against a fresh walk up the parents. All
 * comparisons are exact, so a different order of multiplication can fail through rounding alone.
 */
using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Core;

/// <summary>The cached world matrices: exact local matrices, and no stale world value whatever is moved between reads.</summary>
public class WorldMatrixTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1f, 1f, 1f)]
    [InlineData(1.5f, -2f, 3f, 37f, 2f, 0.5f, 1f)]
    [InlineData(-0.1f, 0.2f, -10f, -123.4f, -1f, 3f, 0f)]
    [InlineData(100f, 200f, 0f, 720.5f, 0f, 0f, 2f)]
    [InlineData(0.3f, 0.7f, 0f, 90f, 1e-3f, 1e4f, -1f)]
    public void The_local_matrix_is_scale_then_turn_then_move(float x, float y, float z, float degrees, float sx, float sy, float sz)
    {
        var t = new GameObject("t").Transform;
        t.LocalPosition = new Vector3(x, y, z);
        t.LocalRotation = degrees;
        t.LocalScale = new Vector3(sx, sy, sz);
        // System.Numerics treats vectors as rows, so the leftmost matrix applies first: scale,
        // then turn, then move.
        var expected = Matrix4x4.CreateScale(t.LocalScale)
                       * Matrix4x4.CreateRotationZ(degrees * (MathF.PI / 180f))
                       * Matrix4x4.CreateTranslation(t.LocalPosition);
        Assert.Equal(expected, t.LocalMatrix);
    }

    [Fact]
    public void World_values_follow_every_change_up_and_down_the_chain()
    {
        var host = new GameHost();
        var counter = host.CreateObject("counter").Transform;
        var board = host.CreateObject("board", counter).Transform;
        var knife = host.CreateObject("knife", board).Transform;
        var tip = host.CreateObject("tip", knife).Transform;
        var all = new[] { counter, board, knife, tip };
        // The fixed seed repeats the same sequence of changes within a run environment, so a
        // failure can be replayed.
        var random = new Random(3);
        for (var step = 0; step < 300; step++)
        {
            var t = all[random.Next(all.Length)];
            switch (random.Next(5))
            {
                case 0: t.LocalPosition += new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0); break;
                case 1: t.LocalRotation += random.NextSingle() * 90f; break;
                case 2: t.LocalScale = new Vector3(0.5f + random.NextSingle(), 0.5f + random.NextSingle(), 1); break;
                // Only knife changes parent, and only between its two possible ancestors, so the
                // chain can never form a loop.
                case 3: knife.SetParent(random.Next(2) == 0 ? board : counter, worldPositionStays: false); break;
                // Next(3) picks counter, board or knife, so tip never copies from itself.
                default: tip.CopyLocalFrom(all[random.Next(3)]); break;
            }
            // Read some world values (which caches them) before the next change, so later changes must mark them stale.
            var read = all[random.Next(all.Length)];
            Assert.Equal(Expected(read), read.LocalToWorld);
        }
        // The loop reads one transform per step, so some may hold changes not yet read; this last
        // pass covers all four.
        foreach (var t in all) Assert.Equal(Expected(t), t.LocalToWorld);
    }

    /// <summary>
    /// Rebuilds the world matrix from local ones without touching LocalToWorld, so a stale cache
    /// cannot hide here. Under board it gives tip * (knife * (board * counter)).
    /// </summary>
    private static Matrix4x4 Expected(Transform t) => t.Parent == null ? t.LocalMatrix : t.LocalMatrix * Expected(t.Parent);
}
