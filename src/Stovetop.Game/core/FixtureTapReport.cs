using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Core;

/// <summary>
/// FIXTURE, not a level step: a tappable item that reports one unit of progress on its first tap and
/// shrinks away. It lets the fixture level ("Levels/Level0") be played by hand and by tests until the
/// real levels and their step families are in the game.
/// </summary>
public sealed class FixtureTapReport : Component
{
    public const float ShrinkTime = 0.2f;

    public TaskHendler? taskHendler;

    public AudioClip? TapSound;

    [NonSerialized] public bool reported;

    public override void OnPointerDown()
    {
        if (reported) return;
        reported = true;
        if (ServiceLocator.IsRegistered) ServiceLocator.Services.Audio?.PlaySound(TapSound, 1f, AudioType.Sound);
        taskHendler?.CompleteTask();
        Transform.ScaleTo(0f, ShrinkTime).SetEase(Ease.InBack).OnComplete(() => GameObject.SetActive(false));
    }
}
