using Stovetop.Engine.Content;

namespace Stovetop.Engine.UI;

/// <summary>
/// The listeners of a UI event (a button's click), called in the order they were added. Listeners are
/// runtime state: a copy of an object starts with none. A scene or prefab file can also bind calls to
/// it (<c>OnClick: [{target: /GameManager, call: GameManager.Retry}]</c>); those run first, and are copied.
/// </summary>
[Serializable]
public class UiEvent : EventListBase
{
    private readonly List<Action> _listeners = new();

    internal override Type? EventArgument => null;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    /// <summary>Removes one registration of <paramref name="listener"/>.</summary>
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener; one that throws is reported to <paramref name="onError"/> and the rest still run.</summary>
    public virtual void Invoke(Action<Exception>? onError = null)
    {
        InvokeEntries(null);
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
