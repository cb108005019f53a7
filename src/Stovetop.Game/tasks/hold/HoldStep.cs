using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// Work that goes on only while the finger stays down: the work animation runs, a sound and a
/// vibration loop, and a fill bar shows how far the animation has come. Letting go pauses the
/// animation where it is (a disabled animator keeps its pose and the next press continues it), so the
/// length of the work is the length of the level's clip. The clip's end event sets the step's
/// completion flag; what the release after it does is the member's own.
/// </summary>
public abstract class HoldStep : TaskStep
{
    /// <summary>The press is on: the fill bar follows the work while this is set.</summary>
    [NonSerialized] public bool isHolding;

    /// <summary>The animation whose progress is the work's.</summary>
    protected abstract Animator? Work { get; }

    /// <summary>The on-screen bar that shows the progress, if the member has one.</summary>
    protected virtual Image? FillBar => null;

    protected override void Update()
    {
        if (isHolding) FollowFill();
    }

    /// <summary>The bar shows how far the work clip has played: 0 at its start, full at its end and after.</summary>
    protected void FollowFill()
    {
        if (FillBar != null && Work != null) FillBar.FillAmount = Math.Clamp(Work.GetCurrentStateNormalizedTime(), 0f, 1f);
    }

    /// <summary>The bar starts empty.</summary>
    protected void EmptyFill()
    {
        if (FillBar != null) FillBar.FillAmount = 0f;
    }

    /// <summary>Work on: the work animation runs on from where it stopped and the bar follows it.</summary>
    protected void WorkOn()
    {
        StartAnim(Work);
        isHolding = true;
    }

    /// <summary>Work off: the animation stops on its pose and the bar keeps its value.</summary>
    protected void WorkOff()
    {
        if (Work != null) Work.Enabled = false;
        isHolding = false;
    }

    /// <summary>The machine sounds and buzzes while held.</summary>
    protected void HumOn()
    {
        LoopVibration();
        LoopSound();
    }

    protected void HumOff()
    {
        StopVibration();
        StopLoop();
    }

    /// <summary>
    /// The tool leaves along local x over 1 s and <paramref name="then"/> runs when it is gone (at once
    /// when the level gave no tool, so the step still counts).
    /// </summary>
    protected void ToolLeaves(Transform? tool, float x, Action then)
    {
        if (tool == null) then();
        else tool.LocalMoveXTo(x, 1f).OnComplete(then);
    }

    // The press and the release of the held tools that whip or roll (the rolling pin, the whipping bowl).

    /// <summary>Held: the tool hums and works, and its hints go.</summary>
    protected void HoldOn()
    {
        HumOn();
        WorkOn();
        HideHints();
    }

    /// <summary>Let go: the hum stops and the work pauses where it is.</summary>
    protected void LetGo()
    {
        HumOff();
        HideHints();
        WorkOff();
    }
}
