using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Engine.UI;
using Stovetop.Game.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>One option of the cutter chooser: its name, and the cutter pictures it puts on the dough.</summary>
[Serializable]
public class Shapes
{
    public string Name = "";
    public Sprite?[] WorkingObjShap = [];
    public SpriteRenderer?[] Shape = [];
}

/// <summary>
/// The cutter chooser: each option button pops its set of cutters onto the dough and highlights
/// itself; the next button, shown after the first choice, fires <see cref="OnCompelt"/>.
/// </summary>
public class BtnsPlayAbles : Component
{
    [NonSerialized] public GameManager? gameManager;
    public Shapes[] shapes = [];
    public Image?[]? Btns;
    public GameObject? NextBtn;
    public EventList OnCompelt = new();

    private static IAudioService? Audio => LiveServices.Current?.Audio;

    protected override void Start()
    {
        gameManager = GameManager.Instance;
        Audio?.PlayCommonSound(SoundType.ToolAppear, 1f);
    }

    /// <summary>Bound to option button <paramref name="no"/>: its cutters pop onto the dough.</summary>
    public void ChanageShape(int no)
    {
        if (no < 0 || no >= shapes.Length)
        {
            Host.Log.Warn($"'{Transform.Path}' has no cutter option {no}");
            return;
        }
        var option = shapes[no];
        for (var i = 0; i < option.WorkingObjShap.Length; i++)
        {
            var cutter = i < option.Shape.Length ? option.Shape[i] : null;
            if (cutter == null) continue;
            cutter.Sprite = option.WorkingObjShap[i];
            cutter.Transform.LocalScale = System.Numerics.Vector3.Zero;
            cutter.Transform.ScaleTo(1f, 0.5f).SetEase(Ease.OutBack);
            cutter.Transform.LocalJumpTo(cutter.Transform.LocalPosition, 1f, 1, 1f);
            cutter.Enabled = true;
        }
        SetSelectedBtn(no);
    }

    public void SetSelectedBtn(int no)
    {
        Audio?.PlayCommonSound(SoundType.ToolAppear, 1f);
        LiveServices.Current?.Vfx?.PlayStarParticles();
        var ui = LiveServices.Current?.UI;
        if (Btns != null)
        {
            foreach (var b in Btns)
                if (b != null) b.Sprite = ui?.unselectedSprite;
            if (no >= 0 && no < Btns.Length && Btns[no] is { } chosen) chosen.Sprite = ui?.selectedSprite;
        }
        NextBtn?.SetActive(true);
    }

    /// <summary>Bound to the next button.</summary>
    public void NextBtnFunc() => OnCompelt.Invoke();
}
