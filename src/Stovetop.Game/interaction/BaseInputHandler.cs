using System.Numerics;
using Stovetop.Engine.Animation;
using Stovetop.Engine.Audio;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Analytics;
using Stovetop.Game.Core;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Interaction;

/// <summary>
/// The base of every step object: the bowl to drag, the knife, the switch, the lid.
/// <para>A step is <b>waiting</b> (inert: <see cref="canDrag"/> false) until <see cref="StartFunc"/>
/// makes it <b>active</b>: it hops in place, its hint animation runs and its collider takes the pointer.
/// While active it is picked up (tilt, button sound), follows the finger inside the play area, and on
/// release looks for a drop target through the <see cref="PositionHandler"/> beside it. The step itself
/// decides what a good drop means and, when done, locks itself (<b>finished</b>) and reports.</para>
/// <para>While an item with drop targets is carried, its targets glow. A release the step turns away
/// (see <see cref="ReleaseMissed"/>) is a miss the player can see and hear: a soft sound, a wobble,
/// and, for a step that needs its target (<see cref="SlidesHomeAfterMiss"/>), the item slides home.</para>
/// <para>The pointer events arrive whenever the collider is pressed, whatever <see cref="canDrag"/>
/// says; only the behaviour here waits for it. A dormant step is kept quiet by its collider being off
/// until <see cref="StartFunc"/> switches it on.</para>
/// </summary>
public abstract class BaseInputHandler : Component, IinputHandler
{
    /// <summary>The step-start event goes out this long after activation, naming the stage current then.</summary>
    public const float ShowEventDelay = 0.1f;

    public IPositionHandler? _positionHandler { get; set; }

    public string? EventName;
    [SameObject] public TaskHendler? taskHendler;
    [NonSerialized] public GameManager? gameManager;
    [SameObject] public BoxCollider2D? boxCollider2D;
    public GameObject?[]? hint;
    public Animator? HintAnimation;
    public AudioClip? DropSound;
    public AudioClip? DragSound;
    public AudioClip? EffectSound;
    public BoxCollider2D?[]? Hides;
    public bool canDrag;
    public bool IsRotateAble = true;
    public bool isHideAble;
    public bool IsBackOrignalPosition;
    public bool isToPlayVibration;
    public bool IstoPlayAtStart;
    public bool isToScale = true;
    public bool isToShowEvent = true;

    /// <summary>The wobble of a missed drop: how far either way (degrees), how long, and how soon after the release.</summary>
    public const float MissWobbleDegrees = 10f, MissWobbleSeconds = 0.4f, MissWobbleDelay = 0.22f;

    private Tween? _hop;
    private Tween? _wobble;
    private bool _dropRefused;
    private readonly TargetGlow _targetGlow = new();

    /// <summary>The glows of this item's targets (shown while it is carried).</summary>
    public TargetGlow TargetGlow => _targetGlow;

    public IAudioService? Audio => LiveServices.Current?.Audio;

    public IVibrationService? Vibration => LiveServices.Current?.Vibration;

    protected sealed override void Start() => OnBegin();

    public sealed override void OnPointerDown()
    {
        OnPress();
        ShowTargetGlow();
    }

    public sealed override void OnPointerDrag()
    {
        OnDragMove();
        // A press that came just before the step started lights the targets on the first drag frame.
        if (!_targetGlow.IsShowing) ShowTargetGlow();
        _targetGlow.Follow();
    }

    public sealed override void OnPointerUp()
    {
        var carried = canDrag;
        _dropRefused = false;
        OnRelease();
        _targetGlow.Hide();
        if (carried && ReleaseMissed) ShowMiss();
    }

    protected override void OnDisable() => _targetGlow.Hide();

    private void ShowTargetGlow()
    {
        if (canDrag && _positionHandler is PositionHandler handler)
            _targetGlow.Show(handler, GetComponent<SpriteRenderer>()?.SortingOrder ?? 0);
    }

    /// <summary>
    /// Whether the release just handled missed what the step needed. Here: an item with drop targets
    /// that landed on none of them and is still in play. A step with a target gate says it more exactly.
    /// </summary>
    protected virtual bool ReleaseMissed =>
        canDrag && _positionHandler is { PossiblePositions.Length: > 0, IsPosFound: false };

    /// <summary>Whether a missed item goes back where it came from. A plain draggable stays where it was let go.</summary>
    protected virtual bool SlidesHomeAfterMiss => false;

    /// <summary>Called by a step's target gate when it turns the release away.</summary>
    protected void RefuseDrop() => _dropRefused = true;

    /// <summary>True when the target gate turned the release now being handled away.</summary>
    protected bool DropRefused => _dropRefused;

    /// <summary>The miss: a soft sound, the item slides home when the step allows it, and wobbles "no" once it is upright.</summary>
    private void ShowMiss()
    {
        Audio?.PlayCommonSound(SoundType.Miss, 1f);
        if (SlidesHomeAfterMiss && !IsBackOrignalPosition) _positionHandler?.MoveBackToOrignalPosition();
        StopWobble();
        var t = Transform;
        _wobble = TweenRunner.Of(t).Value(0f, 1f, MissWobbleSeconds,
                k => t.LocalRotation = MissWobbleDegrees * MathF.Sin(k * MathF.Tau * 2.5f) * (1f - k), owner: t)
            .SetEase(Ease.Linear).SetDelay(MissWobbleDelay);
    }

    private void StopWobble()
    {
        if (_wobble is { IsActive: true }) _wobble.Kill();
        _wobble = null;
    }

    public virtual void OnBegin()
    {
        gameManager = GameManager.Instance;
        _positionHandler = GetComponent<PositionHandler>();
        if (IstoPlayAtStart) StartFunc();
    }

    public virtual void OnPress()
    {
        if (!canDrag) return;
        if (_positionHandler != null) _positionHandler.IsPosFound = false;
        // The hop would pull the item back from the finger until it ends; a miss's wobble stops too.
        LandHop();
        StopWobble();
        StopHintAnim();
        HideHints();
        Audio?.PlayCommonSound(SoundType.Button, 1f);
        PlayVibration();
        if (IsRotateAble) _positionHandler?.PlayPickupFeedback();
    }

    public virtual void OnDragMove()
    {
        if (!canDrag) return;
        // A press that came just before the step started finds the hop still running: the finger wins.
        LandHop();
        _positionHandler?.ChangePositionOnDrag();
    }

    public virtual void OnRelease()
    {
        if (!canDrag) return;
        _positionHandler?.findPos();
        _positionHandler?.PlayDropFeedback();
        if (IsBackOrignalPosition) _positionHandler?.MoveBackToOrignalPosition();
    }

    /// <summary>Activates the step. A second call repeats the hop and the start event.</summary>
    public void StartFunc()
    {
        canDrag = true;
        if (boxCollider2D != null) boxCollider2D.Enabled = true;
        ShowHintAnim();
        if (isToScale)
        {
            // A second start must not hop from mid-air, or the item would drift upwards each time.
            LandHop();
            _hop = Transform.LocalJumpTo(Transform.LocalPosition, 1f, 1, 1f);
        }
        Invoke(nameof(ShowEvent), ShowEventDelay);
    }

    /// <summary>The step-start analytics event; a step may replace it (one reports only for its first item).</summary>
    public virtual void ShowEvent()
    {
        if (!isToShowEvent) return;
        var level = LiveServices.Current?.GameEconomy.Level ?? 0;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level_" + level, CurrentStageName(gameManager), EventName ?? "");
    }

    public void ShowHints()
    {
        if (hint == null) return;
        foreach (var h in hint) h?.SetActive(true);
    }

    public void HideHints()
    {
        if (hint == null || !isHideAble) return;
        foreach (var h in hint) h?.SetActive(false);
    }

    public void ShowHintAnim()
    {
        if (HintAnimation != null) HintAnimation.Enabled = true;
    }

    /// <summary>Stops the hint and puts its pulsing graphic back to its rest size.</summary>
    public void StopHintAnim()
    {
        if (HintAnimation == null) return;
        HintAnimation.Enabled = false;
        if (HintAnimation.Transform.ChildCount > 0) HintAnimation.Transform.GetChild(0).LocalScale = Vector3.One;
    }

    /// <summary>The object stays (and its collider), only its own picture goes.</summary>
    public void HideImage()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Enabled = false;
    }

    public virtual void ActivateAll() => SwitchHides(true);

    public void DeActivateAll() => SwitchHides(false);

    public void PlayVibration()
    {
        if (isToPlayVibration) Vibration?.playVibration();
    }

    private void LandHop()
    {
        if (_hop is { IsActive: true }) _hop.Kill(complete: true);
        _hop = null;
    }

    private void SwitchHides(bool on)
    {
        if (Hides == null) return;
        foreach (var collider in Hides)
        {
            if (collider == null) continue;
            collider.Enabled = on;
            var step = collider.GameObject.GetComponent<InputsHandler>();
            if (step == null)
            {
                Host.Log.Warn($"'{Transform.Path}' lists '{collider.Transform.Path}' in Hides, which is not a step");
                continue;
            }
            if (on) step.ShowHintAnim(); else step.StopHintAnim();
        }
    }

    /// <summary>The name of the stage now on screen, as the analytics events report it.</summary>
    internal static string CurrentStageName(GameManager? manager) =>
        manager?.levelManager?.CurrentStage?.LevelParts?.Name ?? "";
}
