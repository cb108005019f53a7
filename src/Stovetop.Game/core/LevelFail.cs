using System.Collections;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;
using Stovetop.Engine.UI;

namespace Stovetop.Game.Core;

/// <summary>
/// The fail panel's entrance, played once when the panel first shows: card, result bar with the swap
/// sound, shine, then the "feed me" text filling in with the cry and the buttons.
/// </summary>
public sealed class LevelFail : Component
{
    public Transform? Card;
    public Transform? CompleteBar;
    public Transform? StarsParent;
    public Transform? HomeBtn;
    public Transform? RetryBtn;
    public Transform? NextLevelBtn;
    public Transform? Shine;
    public AudioClip? SwapSound;
    public AudioClip? CrySound;

    /// <summary>Revealed by its fill amount.</summary>
    public Image? FeedMeText;

    protected override void Start() => StartRoutine(Entrance());

    private IEnumerator Entrance()
    {
        PanelEntrance.CardIn(Card);
        yield return new WaitForSeconds(PanelEntrance.MoveTime);
        PanelEntrance.PlayAsSound(SwapSound);
        PanelEntrance.BarIn(CompleteBar);
        yield return new WaitForSeconds(PanelEntrance.MoveTime);
        PanelEntrance.ShineIn(Shine, StarsParent);
        yield return new WaitForSeconds(PanelEntrance.ShineTime);

        FeedMeText?.FillTo(1f, 0.5f);
        PanelEntrance.PlayAsDragSound(CrySound);
        PanelEntrance.PlayAsSound(SwapSound);
        PanelEntrance.ButtonsIn(HomeBtn, RetryBtn, NextLevelBtn);
    }
}
