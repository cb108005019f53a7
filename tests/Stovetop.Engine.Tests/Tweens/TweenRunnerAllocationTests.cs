/*
 * Checks that TweenRunner.Step allocates no managed memory on the calling thread while 1000 tweens
 * run: 250 looping floats and 250 each of jumps, shakes and paths.
 */
using System.Numerics;
using Stovetop.Engine.Tweens;

namespace Stovetop.Engine.Tests.Tweens;

public class TweenRunnerAllocationTests
{
    [Fact]
    public void A_frame_of_a_thousand_running_tweens_allocates_nothing()
    {
        var runner = new TweenRunner();
        var floats = new float[250];
        var points = new Vector3[750];
        for (var i = 0; i < floats.Length; i++)
        {
            // A lambda capturing i would share one variable that ends past the array, so a fresh
            // copy is captured per pass.
            var k = i;
            runner.To(() => floats[k], v => floats[k] = v, 1f, 5f).SetLoops(-1, LoopType.Yoyo);
        }
        for (var i = 0; i < points.Length; i++)
        {
            var k = i;
            Func<Vector3> get = () => points[k];
            Action<Vector3> set = v => points[k] = v;
            _ = (i % 3) switch
            {
                0 => runner.JumpTo(null, get, set, Vector3.One, 1f, 2, 5f),
                1 => runner.Shake(null, get, set, 5f, 0.2f),
                _ => runner.PathTo(null, get, set, [Vector3.UnitX, Vector3.One, Vector3.UnitY], 5f),
            };
        }
        // All 70 steps add up to 1.12 s of the 5 s durations, so no tween completes and
        // ActiveCount stays 1000.
        for (var i = 0; i < 10; i++) runner.Step(0.016f, 0.016f); // starts and warms up

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) runner.Step(0.016f, 0.016f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(1000, runner.ActiveCount);
        Assert.Equal(0, allocated);
    }
}
