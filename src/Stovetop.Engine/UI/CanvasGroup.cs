using Stovetop.Engine.Core;

namespace Stovetop.Engine.UI;

/// <summary>Fades and switches off a whole UI subtree at once: its alpha multiplies every element under it.</summary>
public sealed class CanvasGroup : Component
{
    [SerializeField] private float _alpha = 1f;

    /// <summary>Buttons under a group that is not interactable do not click.</summary>
    public bool Interactable = true;

    /// <summary>Elements under a group that does not block raycasts let the pointer through.</summary>
    public bool BlocksRaycasts = true;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False when an enabled group on <paramref name="obj"/> or above it is not interactable.</summary>
    public static bool AllowsInteraction(GameObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { IsActiveAndEnabled: true, Interactable: false }) return false;
        }
        return true;
    }
}
