namespace Stovetop.Game.Monetization;

/// <summary>One pending delayed call: the work and the real-time seconds still to wait.</summary>
public sealed class DelayedActionData
{
    public DelayedActionData(Action action, float delay)
    {
        this.action = action;
        this.delay = delay;
    }

    public Action action { get; }

    public float delay { get; set; }
}
