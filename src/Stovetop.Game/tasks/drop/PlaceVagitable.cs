using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Game.Interaction;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Drop;

/// <summary>
/// A vegetable laid on the board shows there with a sound and counts; its clip then hands over to the
/// knife.
/// </summary>
public class PlaceVagitable : TaskStep
{
    public GameObject? VagitableOnWood;
    public BoxCollider2D?[]? Shows;

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        PlayEffectSound(AudioType.Drag);
        Show(VagitableOnWood);
        Report();
    }

    /// <summary>Hook: switches on the colliders in <see cref="Shows"/> and starts the hint of each step that owns one.</summary>
    public override void ActivateAll()
    {
        if (Shows == null) return;
        foreach (var collider in Shows)
        {
            if (collider == null) continue;
            collider.Enabled = true;
            collider.GameObject.GetComponent<InputsHandler>()?.ShowHintAnim();
        }
    }
}
