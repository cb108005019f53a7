using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// Two cubes of butter dropped one after the other into the kettle: each drop shows the next cube and
/// slides it into place; after the first the plate offers the second, and the second drop counts.
/// </summary>
public class butterCube : CountedStep
{
    public const int Cubes = 2;

    public Transform?[]? cubes;
    public Vector3[]? TargetPos;
    public Animator? plateAnim;
    [NonSerialized] public int cout;

    public override void OnPress()
    {
        base.OnPress();
        ShowImage();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        // A release after the last cube (a press already under way when the step locked) adds nothing.
        if (!TargetMatched || cout >= Cubes) return;
        var cube = At(cubes, cout);
        Show(cube);
        PlayEffectSound(AudioType.Drag);
        if (cube != null && TryAt(TargetPos, cout, out var place))
        {
            cube.LocalMoveTo(place, 0.7f);
            cube.LocalRotateTo(0f, 0.7f);
        }
        Hide();
        cout++;
        if (cout == 1)
        {
            StartAnim(plateAnim);
            return;
        }
        Lock();
        Report();
    }
}
