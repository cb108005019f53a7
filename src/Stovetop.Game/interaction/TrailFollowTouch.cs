/*
 * While a touch is counted, Update turns the pointer into a world point on the z = 0 plane, and
 * the touch phase decides whether the object moves, the trail emits and the sprite shows. Start
 * looks both renderers up among the children, inactive ones included, and either may be missing.
 */
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Interaction;

/// <summary>
/// A sparkle that follows the finger and leaves a trail only while the finger moves or rests: a plain
/// tap moves it without drawing anything, and lifting the finger hides it.
/// </summary>
public class TrailFollowTouch : Component
{
    [NonSerialized] public Camera2D? mainCam;
    [NonSerialized] public TrailRenderer? trail;
    [NonSerialized] public SpriteRenderer? Shape;

    protected override void Start()
    {
        mainCam = Camera2D.Main(Host);
        trail = GameObject.GetComponentInChildren<TrailRenderer>(includeInactive: true);
        Shape = GameObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        if (trail != null) trail.Emitting = false;
    }

    protected override void Update()
    {
        var input = Host.Input;
        if (input.TouchCount == 0) return;
        // Emission goes off before the phase is looked at, so Began moves the object without a
        // streak from where the last touch ended.
        Emit(false);
        if (Shape != null) Shape.Enabled = true;
        // The camera found at start may be destroyed by now; the view is then looked up afresh.
        var view = mainCam != null && !mainCam.IsDestroyed ? mainCam.View : Camera2D.ViewOf(Host);
        var p = view.ScreenToWorld(input.Position, 0f);
        var at = new Vector3(p.X, p.Y, 0f);
        switch (input.Phase)
        {
            case TouchPhase.Began:
                Transform.Position = at;
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                Emit(true);
                Transform.Position = at;
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                Emit(false);
                if (Shape != null) Shape.Enabled = false;
                break;
        }
    }

    private void Emit(bool on)
    {
        if (trail != null) trail.Emitting = on;
    }
}
