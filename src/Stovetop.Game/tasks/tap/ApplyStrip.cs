using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The ribbon: it points itself out from the start; a tap hands it over to its wrapping animation (the
/// level's clip counts).
/// </summary>
public class ApplyStrip : TapStep
{
    public GameObject? StripAnimated;

    public override void OnBegin()
    {
        base.OnBegin();
        ShowHints();
    }

    protected override void Tap()
    {
        Lock();
        Show(StripAnimated);
        Hide();
    }
}
