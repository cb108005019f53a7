using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Examples;

/// <summary>
/// Works only while held: pressing runs the stirring animation, letting go pauses it where it is, the
/// bar shows how far the work has come (the animation's normalized time), and the clip's end event
/// says the work is done. The pattern every hold-to-progress step of the game is built on.
/// </summary>
public sealed class HoldToStir : Component
{
    public Animator? Work;
    public Image? Bar;
    public Text? Label;

    private bool _holding;
    private bool _done;

    protected override void Start()
    {
        if (Bar != null) Bar.FillAmount = 0;
    }

    public override void OnPointerDown()
    {
        if (_done || Work == null) return;
        Work.Enabled = true;
        _holding = true;
    }

    public override void OnPointerUp()
    {
        _holding = false;
        if (Work != null && !_done) Work.Enabled = false;
    }

    protected override void Update()
    {
        if (_holding && !_done && Bar != null && Work != null) Bar.FillAmount = Math.Clamp(Work.GetCurrentStateNormalizedTime(), 0f, 1f);
    }

    /// <summary>Called by the stirring clip's end event (on the animated spoon, passed on here).</summary>
    public void WorkDone()
    {
        if (_done) return;
        _done = true;
        if (Bar != null) Bar.FillAmount = 1;
        if (Work != null) Work.SetBool("done", true);
        if (Label != null) Label.Value = "Stirred!";
    }
}
