using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Interaction;

/// <summary>
/// The base of the steps where the player picks a variant (a flavour, a bottle): a row of option
/// buttons, the chosen one highlighted, a preview of the choice in the scene and on the win panel, and a
/// next button that appears after the first choice and ends the step. Choosing again only re-highlights.
/// </summary>
public class ITemsOptions : Component
{
    [NonSerialized] public GameManager? gameManager;
    public SpriteRenderer? ItemOnBg;
    public SpriteRenderer? ItemOnWinPanel;
    public Image?[]? Btns;
    public GameObject? NextBtn;
    public EventList OnCompelt = new();
    public AudioClip? ClickSound;
    public Sprite?[]? RefITems;

    protected static IAudioService? Audio => LiveServices.Current?.Audio;

    protected override void Start()
    {
        gameManager = GameManager.Instance;
        NextClickSoundEffect();
    }

    /// <summary>Option buttons reach this through their subclass's operation, with their option number.</summary>
    public virtual void SetSelectedBtn(int no)
    {
        Audio?.PlayCommonSound(SoundType.Button, 1f);
        Audio?.PlaySound(ClickSound, 1f, AudioType.Sound);
        LiveServices.Current?.Vfx?.PlayStarParticles();
        Invoke(nameof(PlayEffect), 0.3f);
        var ui = LiveServices.Current?.UI;
        if (Btns != null)
        {
            foreach (var b in Btns)
                if (b != null) b.Sprite = ui?.unselectedSprite;
            if (no >= 0 && no < Btns.Length && Btns[no] is { } chosen) chosen.Sprite = ui?.selectedSprite;
        }
        ActivateNextBtn();
        ApplyRefranceData(no);
    }

    /// <summary>The second sparkle of a choice; the effects service ignores it while the first burst still plays.</summary>
    public void PlayEffect()
    {
        Audio?.PlaySound(ClickSound, 1f, AudioType.Sound);
        LiveServices.Current?.Vfx?.PlayStarParticles();
    }

    public void ApplyRefranceData(int no)
    {
        if (ItemOnBg == null) return;
        var picture = RefITems != null && no >= 0 && no < RefITems.Length ? RefITems[no] : null;
        ItemOnBg.Sprite = picture;
        if (ItemOnWinPanel != null) ItemOnWinPanel.Sprite = picture;
    }

    public void NextClickSoundEffect() => Audio?.PlayCommonSound(SoundType.ToolAppear, 1f);

    public void ActivateNextBtn() => NextBtn?.SetActive(true);

    public void NextBtnFunc() => OnCompelt.Invoke();
}
