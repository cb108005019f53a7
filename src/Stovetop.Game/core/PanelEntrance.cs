using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Core;

/// <summary>
/// The moves the win and fail panels share. Only end values are set: where things start is the
/// panel's design in the scene. Unset parts are skipped.
/// </summary>
public static class PanelEntrance
{
    public const float CardY = 380f;
    public const float BarY = 230f;
    public const float ButtonX = 150f;
    public const float MoveTime = 0.5f;
    public const float ShineTime = 0.2f;

    public static void CardIn(Transform? card)
    {
        if (card == null) return;
        card.ScaleTo(1f, MoveTime).SetEase(Ease.OutBack);
        card.LocalMoveYTo(CardY, MoveTime).SetEase(Ease.OutBack);
    }

    public static void BarIn(Transform? bar) => bar?.LocalMoveYTo(BarY, MoveTime).SetEase(Ease.OutBack);

    public static void ShineIn(Transform? shine, Transform? starsParent)
    {
        shine?.ScaleTo(1f, ShineTime);
        starsParent?.GameObject.SetActive(true);
    }

    public static void ButtonsIn(Transform? home, Transform? retry, Transform? next)
    {
        home?.LocalMoveXTo(-ButtonX, MoveTime).SetEase(Ease.OutBack);
        next?.LocalMoveXTo(ButtonX, MoveTime).SetEase(Ease.OutBack);
        retry?.ScaleTo(1f, MoveTime).SetEase(Ease.OutBack);
    }

    /// <summary>Shows a star and pops it to 1.2 with an overshoot.</summary>
    public static void Pop(Transform? star)
    {
        if (star == null) return;
        star.GameObject.SetActive(true);
        star.ScaleTo(1.2f, 0.3f).SetEase(Ease.OutBack);
    }

    public static void Show(Transform? part) => part?.GameObject.SetActive(true);

    public static void PlayAsSound(AudioClip? clip) => Audio?.PlaySound(clip, 1f, AudioType.Sound);

    public static void PlayAsDragSound(AudioClip? clip) => Audio?.PlayDragSound(clip, 1f, AudioType.Drag);

    private static IAudioService? Audio => ServiceLocator.Services.Audio;
}
