using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Interaction;

/// <summary>
/// A pointing hand that sweeps along <see cref="points"/> over and over, showing a first-time player the
/// gesture the step wants. Each pass takes <see cref="Timer"/> seconds and starts again from
/// <see cref="startpos"/> at half size; the sweep stops while the hint is hidden and resumes when it shows.
/// </summary>
public class HintManager : Component
{
    /// <summary>The hand sweeps in front of the scene, at this depth.</summary>
    public const float HandDepth = -6f;

    public GameObject? Hand;
    public GameObject?[]? points;
    public float Timer = 0.2f;
    public GameObject? startpos;

    private Tween? _pass;

    protected override void Start()
    {
        if (Hand == null) return;
        if (startpos != null) startpos.Transform.Position = Hand.Transform.Position;
        movement();
    }

    protected override void OnEnable()
    {
        // A hint shown again after being hidden carries on sweeping; before Start there is nothing to resume.
        if (_pass != null && !_pass.IsActive) Restart();
    }

    /// <summary>One sweep of the hand along the path.</summary>
    public void movement()
    {
        if (Hand == null) return;
        var path = new List<Vector3>();
        if (points != null)
            foreach (var p in points)
                if (p != null) path.Add(new Vector3(p.Transform.Position.X, p.Transform.Position.Y, HandDepth));
        _pass = Hand.Transform.PathTo(path.ToArray(), Timer).OnComplete(PassDone);
    }

    private void PassDone()
    {
        if (!IsActiveAndEnabled || Hand == null || Hand.IsDestroyed) return;
        Restart();
    }

    private void Restart()
    {
        if (Hand == null) return;
        var sprite = Hand.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Enabled = true;
        var start = startpos != null ? startpos.Transform.Position : Hand.Transform.Position;
        Hand.Transform.LocalScale = new Vector3(0.5f);
        Hand.Transform.Position = new Vector3(start.X, start.Y, HandDepth);
        movement();
    }
}
