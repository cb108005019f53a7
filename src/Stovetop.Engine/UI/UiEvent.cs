namespace Stovetop.Engine.UI;

/// <summary>
/// The listeners of a UI event (a button's click), called in the order they were added. Listeners are
/// runtime state: a copy of an object starts with none.
/// </summary>
[Serializable]
public class UiEvent
{
    private readonly List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    /// <summary>Removes one registration of <paramref name="listener"/>.</summary>
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener; one that throws is reported to <paramref name="onError"/> and the rest still run.</summary>
    public virtual void Invoke(Action<Exception>? onError = null)
    {
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception e) when (onError != null)
            {
                onError(e);
            }
        }
    }
}
