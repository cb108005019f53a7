namespace Stovetop.Engine.Content;

/// <summary>
/// A callback list that carries a value (a progress fraction, a count). Entries without a fixed argument
/// receive the value when their method takes one; entries with a fixed argument get that instead.
/// </summary>
[Serializable]
public sealed class EventList<T> : EventListBase
{
    private List<Action<T>>? _listeners;

    internal override Type? EventArgument => typeof(T);

    public int ListenerCount => _listeners?.Count ?? 0;

    public void AddListener(Action<T> listener) => (_listeners ??= new List<Action<T>>()).Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners?.Remove(listener);

    public void RemoveAllListeners() => _listeners?.Clear();

    public void Invoke(T value)
    {
        InvokeEntries(value);
        if (_listeners == null || _listeners.Count == 0) return;
        foreach (var listener in _listeners.ToArray()) listener(value);
    }
}
