using Stovetop.Engine.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Gesture;

/// <summary>
/// Carried to the pan, the piece jumps in the moment it gets there, with the finger still down: its
/// own picture goes, the piece in the pan shows and hops, and the step counts without waiting for the
/// release.
/// </summary>
public class DoughMoveToPan : TaskStep
{
    public GameObject? OnPanDough;

    public override void OnDragMove()
    {
        base.OnDragMove();
        if (!MatchedWhileDragging()) return;
        Hide();
        HideHints();
        PlayDragSoundClip(AudioType.Drag);
        ColliderOff();
        Show(OnPanDough);
        JumpInPlace(OnPanDough, 1f, 0.5f);
        Report();
    }
}
