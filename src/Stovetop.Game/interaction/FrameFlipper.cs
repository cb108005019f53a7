/*
 * Steps a sprite renderer through a frame list as an endless routine, re-reading list, rate,
 * renderer and index through the caller's delegates on each pass, so changes made meanwhile apply
 * from the next frame.
 */
using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Interaction;

/// <summary>The flip-book both animated effects share: one frame every <c>frameRate</c> seconds, round and round.</summary>
internal static class FrameFlipper
{
    public static IEnumerator Run(Func<Sprite?[]?> frames, Func<float> frameRate, Func<SpriteRenderer?> renderer,
        Func<int> current, Action<int> setCurrent)
    {
        while (true)
        {
            var list = frames();
            var target = renderer();
            // Ends the routine for good, so frames or a renderer supplied later won't restart it.
            if (list == null || list.Length == 0 || target == null) yield break;
            var i = current();
            // The caller owns the index and may swap in a shorter list between passes.
            if (i < 0 || i >= list.Length) i = 0;
            target.Sprite = list[i];
            // Stored before the wait, so the caller's index names the next frame, not the one
            // shown: with 3 frames, showing 2 stores 0.
            setCurrent((i + 1) % list.Length);
            yield return new WaitForSeconds(frameRate());
        }
    }
}
