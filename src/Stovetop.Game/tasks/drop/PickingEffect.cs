using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Interaction;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>The spoon or box tips and fills as it is picked up, so the player sees it take its load.</summary>
internal static class PickingEffect
{
    public static IEnumerator Play(BaseInputHandler step, SpriteRenderer? content, float step1, bool playSound)
    {
        var own = step.GetComponent<SpriteRenderer>();
        if (own != null) own.Enabled = true;
        step.Transform.LocalRotateTo(30f, step1);
        yield return new WaitForSeconds(step1);
        content?.FadeTo(1f, step1);
        if (playSound) step.Audio?.PlayDragSound(step.EffectSound, 1f, AudioType.Drag);
        yield return new WaitForSeconds(0.1f);
        step.Transform.LocalRotateTo(0f, 0.2f);
    }
}
