using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tests.Core;

namespace Stovetop.Engine.Tests.Animation;

/// <summary>
/// A host stepped at a fixed 1/60 s with binders for the fake drawables, and an animated object
/// "Rig" with a child "Arm" (fake sprite and fill) and the event probe on the rig.
/// </summary>
public sealed class AnimationScene
{
    public const float Frame = 1f / 60f;

    public AnimationScene()
    {
        Host = new GameHost(Log);
        Host.Services.Set(AnimationBinders.Standard
            .WithColor<FakeSprite>(s => s.color, (s, c) => s.color = c)
            .WithSprite<FakeSprite>(s => s.sprite, (s, o) => s.sprite = o)
            .WithFill<FakeFill>(f => f.fillAmount, (f, v) => f.fillAmount = v));
        Rig = Host.CreateObject("Rig");
        Arm = Host.CreateObject("Arm", Rig.Transform);
        Sprite = Arm.AddComponent<FakeSprite>();
        Fill = Arm.AddComponent<FakeFill>();
        Probe = Rig.AddComponent<EventProbe>();
    }

    public TestLog Log { get; } = new();

    public GameHost Host { get; }

    public GameObject Rig { get; }

    public GameObject Arm { get; }

    public FakeSprite Sprite { get; }

    public FakeFill Fill { get; }

    public EventProbe Probe { get; }

    public Vector3 ArmPosition => Arm.Transform.LocalPosition;

    /// <summary>Adds an animator playing <paramref name="controller"/> to the rig (live at once).</summary>
    public Animator Animate(AnimatorController controller, bool enabled = true)
    {
        var a = new Animator { controller = controller, Enabled = enabled };
        Rig.AddComponent(a);
        return a;
    }

    /// <summary>Adds an animator whose one state plays <paramref name="clip"/>.</summary>
    public Animator Animate(AnimationClip clip) => Animate(SingleState(clip));

    public static AnimatorController SingleState(AnimationClip clip, float speed = 1f) =>
        new("single", [new AnimatorState("Main", clip, speed)]);

    /// <summary>A clip moving Arm along x from 0 to 1 over <paramref name="length"/> seconds, linearly.</summary>
    public static AnimationClip Slide(float length = 1f, bool loop = false, params AnimationEvent[] events) =>
        new("slide", length, loop, [AnimationTrack.PositionAxis("Arm", 0, KeyInterpolation.Linear, (0f, 0f), (length, 1f))], events);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Host.Step(Frame);
    }
}
