using System.Collections;
using Stovetop.Engine.Animation;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>The flour bowl goes onto the mixer: wherever it is let go, the mixer kneads for 3.5 s on the task clock and the dough is ready.</summary>
public class MixturePizza : CookingStep
{
    public const float Kneading = 3.5f;

    public Animator? animator;

    protected override IEnumerator Routine()
    {
        Hide();
        StartAnim(animator);
        Timer(Kneading);
        yield return Wait(Kneading + 0.1f);
        StopAnim(animator);
        yield return Wait(0.5f);
        Report();
    }
}
