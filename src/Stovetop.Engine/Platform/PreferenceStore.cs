namespace Stovetop.Engine.Platform;

/// <summary>
/// The in-memory half of every preferences store: typed values by key, with a change flag so that a
/// store can skip a save that would write what is already stored. Locked, because the simulated SDKs
/// read and write consent and counters from their own threads.
/// </summary>
public abstract class PreferenceStore : IPreferences
{
    private protected readonly object Gate = new();
    private protected readonly Dictionary<string, PrefValue> Values = new(StringComparer.Ordinal);

    /// <summary>True when something changed since the last successful save or load.</summary>
    public bool IsDirty
    {
        get { lock (Gate) return Dirty; }
    }

    private protected bool Dirty { get; set; }

    public int GetInt(string key, int def = 0) =>
        TryGet(key, PrefKind.Int, out var v) ? v.Int : def;

    public float GetFloat(string key, float def = 0f) =>
        TryGet(key, PrefKind.Float, out var v) ? v.Float : def;

    public string GetString(string key, string def = "") =>
        TryGet(key, PrefKind.String, out var v) ? v.String! : def;

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));

    /// <summary>Stores <paramref name="value"/>; a null from careless game code is stored as "".</summary>
    public void SetString(string key, string value) => Set(key, PrefValue.Of(value ?? string.Empty));

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate) return Values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            if (Values.Remove(key)) Dirty = true;
        }
    }

    public void DeleteAll()
    {
        lock (Gate)
        {
            if (Values.Count == 0) return;
            Values.Clear();
            Dirty = true;
        }
    }

    public abstract void Save();

    /// <summary>
    /// The engine's end-of-frame save: writes what changed during the frame before the frame is shown, so
    /// that whatever the player sees of their progress is already on disk.
    /// </summary>
    public virtual void SaveChanges()
    {
        if (IsDirty) Save();
    }

    private bool TryGet(string key, PrefKind kind, out PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
            return Values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (Gate)
        {
            if (Values.TryGetValue(key, out var old) && old.Equals(value)) return;
            Values[key] = value;
            Dirty = true;
        }
    }
}
