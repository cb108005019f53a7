using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A vine leaf: tapped, it flutters over onto the leaf plate, where its copy shows, and counts.
/// </summary>
public class LeafSperate : CollectStep
{
    public Transform? LeafsInPlate;

    [NonSerialized] public bool isCollected;

    public override void OnPress()
    {
        var ready = canDrag;
        base.OnPress();
        if (!ready) return;
        Lock();
        PlayEffectSound(AudioType.Drag);
        JumpOnto(LeafsInPlate, 2f, 0.5f, Landed);
    }

    private void Landed()
    {
        Show(LeafsInPlate);
        isCollected = true;
        Hide();
        Report();
    }
}
