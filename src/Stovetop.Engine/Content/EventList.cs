namespace Stovetop.Engine.Content;

/// <summary>
/// A callback list with no argument, as levels bind them ("when this step reports, start the next one").
/// Bound entries run first, in their order, then the listeners added by code, in theirs.
/// </summary>
[Serializable]
public sealed class EventList : EventListBase
{
    private List<Action>? _listeners;

    internal override Type? EventArgument => null;

    public int ListenerCount => _listeners?.Count ?? 0;

    public void AddListener(Action listener) => (_listeners ??= new List<Action>()).Add(listener);

    public void RemoveListener(Action listener) => _listeners?.Remove(listener);

    /// <summary>Removes the listeners added by code; bound entries stay.</summary>
    public void RemoveAllListeners() => _listeners?.Clear();

    public void Invoke()
    {
        InvokeEntries(null);
        if (_listeners == null || _listeners.Count == 0) return;
        foreach (var listener in _listeners.ToArray()) listener();
    }
}
