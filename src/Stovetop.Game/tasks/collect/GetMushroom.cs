using Stovetop.Engine.Animation;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Collect;

/// <summary>
/// A good mushroom in the woods: picked up and let go, it flies into its spot in the basket, the stars
/// and the win jingle play, and it counts at once (while it is still flying).
/// </summary>
public class GetMushroom : CollectStep
{
    public EventList OnClick = new();
    public Transform? targetPos;
    public Animator? EmojyAnim;

    public override void OnPress()
    {
        base.OnPress();
        OnClick.Invoke();
        DrawOrder(20);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        Lock();
        if (targetPos != null)
            Transform.MoveTo(targetPos.Position, 0.3f).OnComplete(() =>
            {
                Hide();
                Show(targetPos);
            });
        Stars();
        CommonSound(SoundType.Win);
        Report();
    }

    /// <summary>Hook for the level's clip: the happy face pops up.</summary>
    public void PlayEmojy() => PlayFace(EmojyAnim, "hapy emojy");

    internal static void PlayFace(Animator? face, string state)
    {
        RestartAnim(face);
        face?.Play(state);
    }
}
