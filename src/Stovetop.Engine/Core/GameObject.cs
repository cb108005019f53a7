namespace Stovetop.Engine.Core;

/// <summary>
/// A node of the scene: a name, a transform, components and children.
/// <para>
/// An object made with <c>new GameObject(name)</c> is a detached template: its components get no
/// lifecycle calls. Loaders build trees like that, and prefabs stay like that. An object becomes live
/// when a host creates or instantiates it, or when it is parented under a live object; from then on the
/// lifecycle of <see cref="Component"/> applies.
/// </para>
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    public GameObject(string name = "GameObject", Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.GameObject = this;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The host this object lives in; null while it is a detached template.</summary>
    public GameHost? Host { get; private set; }

    public bool IsLive => Host != null;

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its ancestors are active and it is live.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public bool IsDestroyed { get; private set; }

    internal bool DestroyPending { get; set; }

    /// <summary>The scene a live root belongs to (null for children and templates).</summary>
    internal Scene? RootScene { get; set; }

    internal int RootIndex => RootScene?.IndexOf(this) ?? 0;

    public Scene? Scene
    {
        get
        {
            var root = Transform;
            while (root.Parent != null) root = root.Parent;
            return root.GameObject.RootScene;
        }
    }

    public IReadOnlyList<Component> Components => _components;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        UpdateActiveState();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component class", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type, nonPublic: true)!);
    }

    /// <summary>Attaches a component instance; on a live active object it wakes at once.</summary>
    public Component AddComponent(Component component)
    {
        if (component.GameObject != null) throw new InvalidOperationException("The component already belongs to an object");
        component.GameObject = this;
        _components.Add(component);
        if (_activeInHierarchy) component.HandleObjectActivated();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || _activeInHierarchy || !IsLive)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        // By index: a foreach over the read-only list would allocate an enumerator per object searched.
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (!includeInactive && IsLive && !child._activeInHierarchy) continue;
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>
    /// Calls a method by name, with no argument or one, on every component of this object that has it.
    /// Inactive objects receive nothing. Returns whether any component took the call.
    /// </summary>
    public bool SendMessage(string method, object? argument = null)
    {
        if (!_activeInHierarchy) return false;
        var any = false;
        foreach (var c in _components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (MethodCache.TryCall(c, method, argument, Host)) any = true;
        }
        return any;
    }

    public override string ToString() => $"GameObject({Transform.Path})";

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Transform.ObjectDestroyed = true;
        _activeInHierarchy = false;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal void OnParentChanged(bool wasActive)
    {
        var parent = Transform.Parent;
        var host = parent?.GameObject.Host ?? Host;
        if (parent != null && RootScene != null)
        {
            RootScene.RemoveRoot(this);
            RootScene = null;
        }
        else if (parent == null && host != null && RootScene == null)
        {
            host.Scenes.ActiveScene.AddRoot(this);
        }
        if (host != null && Host == null) SetHostRecursive(host);
        _ = wasActive;
        UpdateActiveState();
    }

    internal void SetHostRecursive(GameHost host)
    {
        Host = host;
        foreach (var c in _components) c.AttachHost(host);
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.SetHostRecursive(host);
    }

    /// <summary>Brings the cached active-in-hierarchy flag in line, running enable or disable callbacks.</summary>
    internal void UpdateActiveState()
    {
        var parent = Transform.Parent;
        var should = _activeSelf && !IsDestroyed && Host != null
                     && (parent == null ? RootScene != null : parent.GameObject._activeInHierarchy);
        if (should == _activeInHierarchy) return;
        _activeInHierarchy = should;
        if (should)
        {
            foreach (var c in _components.ToArray())
            {
                if (!_activeInHierarchy) return;
                c.HandleObjectActivated();
            }
        }
        else
        {
            foreach (var c in _components.ToArray()) c.HandleObjectDeactivated();
        }
        foreach (var child in Transform.Children.ToArray())
        {
            if (_activeInHierarchy != should) return;
            child.GameObject.UpdateActiveState();
        }
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && IsLive && !_activeInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.CollectInChildren(list, includeInactive);
    }
}
