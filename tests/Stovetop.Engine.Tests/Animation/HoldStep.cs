using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Tests.Animation;

/// <summary>
/// A hold-to-progress step in miniature: pressing enables the work animation, releasing disables it,
/// every frame while held the bar shows the work's normalized time clamped to [0, 1], and the clip's
/// end event marks the work done.
/// </summary>
public sealed class HoldStep : Component
{
    public Animator? Work;
    public FakeFill? Bar;
    public bool Holding;
    public readonly List<int> DoneFrames = new();

    public void Press()
    {
        Work!.Enabled = true;
        Holding = true;
    }

    public void Release()
    {
        Work!.Enabled = false;
        Holding = false;
    }

    public void OnComplete() => DoneFrames.Add(Host.Time.FrameCount);

    protected override void Update()
    {
        if (Holding) Bar!.fillAmount = Math.Clamp(Work!.GetCurrentStateNormalizedTime(), 0f, 1f);
    }
}
