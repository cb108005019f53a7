using System.Collections;
using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Tasks.Drop;

namespace Stovetop.Game.Tasks.Pour;

/// <summary>
/// A container that pours: it glides to its own pouring point (wherever it was released), tilts,
/// pours with particles, a looping sound and a gentle shake while the content grows in the target,
/// tilts back, leaves and reports. The words below are those moves; each member strings them into its
/// routine with its own timings. Moves that the routine waits for return the wait.
/// </summary>
public abstract class PourStep : RoutineStep
{
    /// <summary>The shake runs 13 up-and-down cycles of 0.1 s each way, 2.6 s in all.</summary>
    public const int ShakeLoops = 26;

    /// <summary>Approach T: the container's local position glides to the pouring point's, and the routine waits T.</summary>
    protected WaitForSeconds Approach(Transform? endPoint, float seconds)
    {
        if (endPoint != null) Transform.LocalMoveTo(endPoint.LocalPosition, seconds);
        return Wait(seconds);
    }

    /// <summary>Tilt T: the container's local rotation to <paramref name="degrees"/> over T.</summary>
    protected Tween Tilt(float degrees, float seconds) => Transform.LocalRotateTo(degrees, seconds);

    /// <summary>Untilt T: back upright over T.</summary>
    protected Tween Untilt(float seconds) => Transform.LocalRotateTo(0f, seconds);

    /// <summary>
    /// The shake while pouring: the world y rocks up by 0.1 and back, 0.1 s each way, for 2.6 s. The
    /// routine does not wait for it, so a short fill tilts back while it still rocks.
    /// </summary>
    protected Tween Shake()
    {
        var y = Transform.Position.Y;
        return Transform.MoveYTo(y + 0.1f, 0.1f).SetLoops(ShakeLoops, LoopType.Yoyo);
    }

    /// <summary>Pouring: the particles show and the pour sound loops.</summary>
    protected void PourOn(GameObject? particles)
    {
        Show(particles);
        LoopSound();
    }

    /// <summary>Pouring stops: the particles go and the loop stops.</summary>
    protected void PourOff(GameObject? particles)
    {
        HideObject(particles);
        StopLoop();
    }

    /// <summary>Fill: what fills in the target scales up to <paramref name="scale"/> over T.</summary>
    protected static Tween? Fill(Transform? content, float scale, float seconds) => content?.ScaleTo(scale, seconds);

    /// <summary>Leave: the container flies off to a world position over 1 s, overshooting a little, and the routine waits 1 s.</summary>
    protected WaitForSeconds Leave(Vector3 world)
    {
        Transform.MoveTo(world, 1f).SetEase(Ease.OutBack);
        return Wait(1f);
    }

    /// <summary>Leave along x: the same to world x, keeping y.</summary>
    protected WaitForSeconds LeaveX(float x)
    {
        Transform.MoveXTo(x, 1f).SetEase(Ease.OutBack);
        return Wait(1f);
    }

    /// <summary>Dip: on pick-up the spoon tips into its jar and comes up full (its content sprite fades in).</summary>
    protected void DipAndFill(SpriteRenderer? content) => Run(PickingEffect.Play(this, content, 0.2f, playSound: false));

    // ---- the opening of the reference pour, shared by the milk pack and the flour scoop ----

    /// <summary>
    /// The start of a pour: a moment's pause, the glide to the pouring point, the pouring picture and the
    /// tilt, then the shake and the stream with its looping sound (the routine goes on from there).
    /// </summary>
    protected IEnumerator GlideTipAndPour(Transform? endPoint, Sprite? pouringImage, float degrees, GameObject? stream)
    {
        yield return Wait(0.1f);
        yield return Approach(endPoint, 0.5f);
        SetImage(pouringImage);
        Tilt(degrees, 0.2f);
        yield return Wait(0.3f);
        Shake();
        PourOn(stream);
    }
}
