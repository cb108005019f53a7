using Stovetop.Engine.Core;

namespace Stovetop.Engine.Input;

/// <summary>
/// The enabled colliders of a host's active objects (colliders join when enabled and leave when
/// disabled), so a hit test visits exactly them without walking the scene. In no particular order:
/// the hit test breaks its own ties by tree order.
/// </summary>
internal sealed class ColliderRegistry
{
    private readonly List<BoxCollider2D> _colliders = new();

    public int Count => _colliders.Count;

    public BoxCollider2D this[int index] => _colliders[index];

    public static ColliderRegistry For(GameHost host)
    {
        var r = host.Services.TryGet<ColliderRegistry>();
        if (r == null) host.Services.Set(r = new ColliderRegistry());
        return r;
    }

    public void Add(BoxCollider2D collider)
    {
        if (collider.RegistrySlot >= 0) return;
        collider.RegistrySlot = _colliders.Count;
        _colliders.Add(collider);
    }

    // The last collider fills the hole, so leaving costs the same however many there are.
    public void Remove(BoxCollider2D collider)
    {
        var slot = collider.RegistrySlot;
        if (slot < 0) return;
        var last = _colliders[^1];
        _colliders[slot] = last;
        last.RegistrySlot = slot;
        _colliders.RemoveAt(_colliders.Count - 1);
        collider.RegistrySlot = -1;
    }
}
