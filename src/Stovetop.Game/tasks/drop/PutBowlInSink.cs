using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// The bowl into the sink: the bowl shows in the sink and counts.
/// </summary>
public class PutBowlInSink : TaskStep
{
    public GameObject? BowlInSink;

    public override void OnRelease()
    {
        base.OnRelease();
        if (!TargetMatched) return;
        Lock();
        Show(BowlInSink);
        Report();
    }
}
