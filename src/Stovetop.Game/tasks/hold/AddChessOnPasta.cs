using Stovetop.Engine.Animation;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// The cheese grater over the pasta: it pops up and stays where it is; held, it grates (the clip runs,
/// cheese falls, the phone hums) and let go it pauses. The clip's end covers the pasta in cheese and
/// counts at once, while the finger is still down.
/// </summary>
public class AddChessOnPasta : HoldStep
{
    public const float ReadyAfter = 0.4f;

    public Transform? ChessChoper;
    public GameObject? ChessPartilces;
    public Animator? ChessAnim;
    public SpriteRenderer? ChessOnPizza;

    private bool _done;

    protected override Animator? Work => ChessAnim;

    protected override void Awake()
    {
        ColliderOff();
        HideHints();
        ChessChoper?.ScaleTo(1f, 0.5f).SetEase(Ease.OutBack);
        Invoke(nameof(ShowHintAndWorking), ReadyAfter);
    }

    /// <summary>Delayed call: the grater is ready to be held.</summary>
    public void ShowHintAndWorking()
    {
        if (_done) return;
        ShowHints();
        if (boxCollider2D != null) boxCollider2D.Enabled = true;
        canDrag = false;
    }

    public override void OnPress()
    {
        base.OnPress();
        if (_done) return;
        // The grater never moves, so the base press keeps its hint: the hand goes on the first press.
        HideHints();
        LoopVibration();
        LoopDragSound();
        Show(ChessPartilces);
        WorkOn();
    }

    public override void OnRelease()
    {
        base.OnRelease();
        HideHints();
        StopVibration();
        StopLoop();
        HideObject(ChessPartilces);
        WorkOff();
    }

    /// <summary>Hook: the grating clip has reached its end; the cheese is on and it counts, once.</summary>
    public void EndTask()
    {
        if (_done) return;
        _done = true;
        canDrag = false;
        HideHints();
        StopLoop();
        ColliderOff();
        HideObject(ChessPartilces);
        HideObject(ChessAnim);
        isHolding = false;
        SwitchOn(ChessOnPizza);
        Stars();
        Report();
    }
}
