using System.Collections;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Tasks.Cooking;

/// <summary>
/// The sausages dropped into the pan: they appear sizzling in it, the oil is soaked up and a bar fills
/// over 2.5 s. The pan's sizzle animation hides the bar (<see cref="HideFillBar"/>) and does the counting.
/// </summary>
public class HotDogInPan : CookingStep
{
    public const float FrySeconds = 2.5f;

    public GameObject? HotDogPan;
    public GameObject? FillBarObj;
    public SpriteRenderer? oil;
    public Image? fillbar;

    protected override RoutineStart Starts => RoutineStart.GatedRelease;

    protected override IEnumerator Routine()
    {
        Show(HotDogPan);
        Shrink();
        Fade(oil, 0f, FrySeconds);
        Show(FillBarObj);
        if (fillbar != null)
        {
            fillbar.FillAmount = 0f;
            fillbar.FillTo(1f, FrySeconds);
        }
        yield break;
    }

    /// <summary>Hook for the pan's sizzle clip: the bar goes.</summary>
    public void HideFillBar() => HideObject(FillBarObj);
}
