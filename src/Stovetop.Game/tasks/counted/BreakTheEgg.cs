using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Counted;

/// <summary>
/// Cracking an egg on the bowl's rim: each of the first four taps cracks the shell further with a
/// shake and a buzz; the fifth opens it and counts. While the egg shakes no tap lands.
/// </summary>
public class BreakTheEgg : CountedStep
{
    /// <summary>Taps before the one that opens the egg.</summary>
    public const int Cracks = 4;

    public SpriteRenderer? Egg;
    public Sprite?[]? EggBrokenShape;

    [NonSerialized] public int count;

    private Vector3 _home;

    public override void OnBegin()
    {
        _home = Transform.LocalPosition;
        base.OnBegin();
    }

    public override void OnPress()
    {
        base.OnPress();
        count++;
        if (count > Cracks)
        {
            Lock();
            Report();
            return;
        }
        Busy();
        ShowStage(Egg, EggBrokenShape, count);
        ShowHintAnim();
        VibrateOnce();
        PlayEffectSound(AudioType.Effect);
        var shake = Egg?.Transform.ShakePosition(0.5f, 0.1f, 5, 30f, fadeOut: true);
        if (shake == null) Cracked();
        else shake.OnComplete(Cracked);
    }

    /// <summary>
    /// The shake is over: the egg takes taps again and the step is back where the level put it (the
    /// pick-up tilt and hop of the tap must not leave it drifting).
    /// </summary>
    private void Cracked()
    {
        ReadyForNext();
        canDrag = true;
        Transform.LocalPosition = _home;
    }
}
