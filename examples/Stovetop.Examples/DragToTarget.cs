using System.Numerics;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;

namespace Stovetop.Examples;

/// <summary>
/// Follows the pointer while held; released near its target it glides there, hops and plays a sound,
/// released elsewhere it slides back. The pattern every drag step of the game is built on.
/// </summary>
public sealed class DragToTarget : Component
{
    public Transform? Target;
    public float MatchDistance = 0.8f;
    public AudioClip? DropSound;
    public AudioChannel? Speaker;
    public Text? Label;

    private Vector3 _start;
    private bool _placed;

    protected override void Start() => _start = Transform.Position;

    public override void OnPointerDown()
    {
        if (_placed) return;
        Transform.ScaleTo(1.15f, 0.15f).SetEase(Ease.OutBack);
    }

    public override void OnPointerDrag()
    {
        if (_placed) return;
        var p = Host.Input.WorldPosition(10f);
        Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z);
    }

    public override void OnPointerUp()
    {
        if (_placed || Target == null) return;
        Transform.ScaleTo(1f, 0.15f);
        var d = Vector2.Distance(new Vector2(Transform.Position.X, Transform.Position.Y), new Vector2(Target.Position.X, Target.Position.Y));
        if (d >= MatchDistance)
        {
            Transform.MoveTo(_start, 0.25f);
            return;
        }
        _placed = true;
        var end = new Vector3(Target.Position.X, Target.Position.Y, Transform.Position.Z);
        Transform.JumpTo(end, 0.6f, 1, 0.4f).OnComplete(() =>
        {
            if (Speaker != null && DropSound != null) Speaker.PlayOneShot(DropSound);
            if (Label != null) Label.Value = "Yum! Placed.";
        });
    }

    /// <summary>Puts the item back where it started (the example's button calls this).</summary>
    public void ResetToStart()
    {
        _placed = false;
        Transform.MoveTo(_start, 0.3f);
        if (Label != null) Label.Value = "Drag the face onto the star";
    }
}
