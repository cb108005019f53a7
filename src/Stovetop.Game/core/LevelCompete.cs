using System.Collections;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Core;

namespace Stovetop.Game.Core;

/// <summary>
/// The win panel's entrance, played once when the panel first shows: card, result bar, shine, the
/// earned stars one by one (at least the first, however low the rating), then the buttons.
/// </summary>
public sealed class LevelCompete : Component
{
    public const float StarGap = 0.5f;

    public Transform? Card;
    public Transform? CompleteBar;
    public Transform? StarsParent;
    public Transform? star1;
    public Transform? star2;
    public Transform? star3;
    public Transform? HomeBtn;
    public Transform? RetryBtn;
    public Transform? NextLevelBtn;
    public Transform? graystar1;
    public Transform? graystar2;
    public Transform? graystar3;
    public Transform? Shine;
    public AudioClip? SwapSound;
    public AudioClip? StarSound;

    /// <summary>One burst per star, hidden until its star pops.</summary>
    public GameObject?[] hitParticles = new GameObject?[3];

    protected override void Start() => StartRoutine(Entrance());

    private IEnumerator Entrance()
    {
        PanelEntrance.CardIn(Card);
        yield return new WaitForSeconds(PanelEntrance.MoveTime);
        PanelEntrance.BarIn(CompleteBar);
        yield return new WaitForSeconds(PanelEntrance.MoveTime);
        PanelEntrance.ShineIn(Shine, StarsParent);
        yield return new WaitForSeconds(PanelEntrance.ShineTime);

        PanelEntrance.Show(graystar1);
        PanelEntrance.Show(graystar2);
        PanelEntrance.Show(graystar3);
        PanelEntrance.PlayAsSound(StarSound);
        var rating = ServiceLocator.Services.StarsSystem.CurrentStars;
        Burst(1);
        PanelEntrance.Pop(star1);
        yield return new WaitForSeconds(StarGap);
        if (rating is 2 or 3)
        {
            PanelEntrance.PlayAsDragSound(StarSound);
            Burst(2);
            PanelEntrance.Pop(star2);
            yield return new WaitForSeconds(StarGap);
            if (rating == 3)
            {
                Burst(3);
                PanelEntrance.PlayAsDragSound(StarSound);
                PanelEntrance.Pop(star3);
                yield return new WaitForSeconds(StarGap);
            }
        }
        else
        {
            // A low rating still hears the second star's sound, with no star to go with it.
            PanelEntrance.PlayAsDragSound(StarSound);
            yield return new WaitForSeconds(StarGap);
        }

        PanelEntrance.PlayAsSound(SwapSound);
        PanelEntrance.ButtonsIn(HomeBtn, RetryBtn, NextLevelBtn);
    }

    private void Burst(int star)
    {
        if (star - 1 < hitParticles.Length) hitParticles[star - 1]?.SetActive(true);
    }
}
