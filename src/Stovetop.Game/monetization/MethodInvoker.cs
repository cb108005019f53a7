namespace Stovetop.Game.Monetization;

/// <summary>
/// Runs work after a number of real-time seconds, for the start-up timings of the ads package
/// (they must not stall while the game is paused). Main thread only; the ads manager advances it
/// once per frame with the frame's unscaled time.
/// </summary>
public sealed class MethodInvoker
{
    private readonly List<DelayedActionData> _delayedActions = new(8);
    private int m_Count;

    /// <summary>The process-wide runner that <see cref="InvokeDelayed"/> adds to.</summary>
    public static MethodInvoker Shared { get; } = new();

    public static void InvokeDelayed(Action action, float delay) => Shared.Add(action, delay);

    public int Count => m_Count;

    internal void Clear()
    {
        _delayedActions.Clear();
        m_Count = 0;
    }

    public void Add(Action action, float delay)
    {
        _delayedActions.Add(new DelayedActionData(action, delay));
        m_Count = _delayedActions.Count;
    }

    /// <summary>
    /// Advances every delay by the frame's real time and runs what is due. Work added by a running
    /// action is advanced in the same pass. A failing action is logged and dropped; the others,
    /// and later ones, still run.
    /// </summary>
    public void ExecuteDelayedActions(float unscaledDeltaTime)
    {
        if (m_Count <= 0) return;
        var i = 0;
        while (i < _delayedActions.Count)
        {
            var data = _delayedActions[i];
            data.delay -= unscaledDeltaTime;
            if (data.delay > 0)
            {
                i++;
                continue;
            }
            _delayedActions.RemoveAt(i);
            m_Count = _delayedActions.Count;
            try
            {
                data.action();
            }
            catch (Exception e)
            {
                DebugAds.LogException(DebugTag.Dispatcher, e);
            }
        }
        m_Count = _delayedActions.Count;
    }
}
