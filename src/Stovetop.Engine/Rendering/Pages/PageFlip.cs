using System.Numerics;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Tweens;

namespace Stovetop.Engine.Rendering.Pages;

/// <summary>
/// A leaf that turns over on its hinge when the player drags it across: a husk leaf peeled off a cob,
/// a page of a recipe book. The object's position is the hinge; its picture (a child, or the object's
/// own sprite with its pivot on the hinge) lies <see cref="Width"/> units to the side that
/// <see cref="Direction"/> says, and the collider covers it.
/// <para>While the leaf is <see cref="interactable"/> and not yet turned, a press takes it and a drag
/// turns it with the finger: <see cref="Progress"/> is 0 lying flat, 0.5 standing on its edge and 1
/// turned over. The turn is the object's x scale going from +1 to −1 through 0, so the picture
/// mirrors about the hinge; it lifts a little in y on the way, and from half-way the back shows
/// (<see cref="BackImage"/> on <see cref="Front"/>, when set). Let go past half-way and it finishes
/// turning by itself, then <see cref="OnFlip"/> fires once and the leaf stays turned and inert; let go
/// before and it falls back flat and can be taken again. <see cref="Hint"/> hides while the leaf is
/// held and after it has turned, and comes back when it falls back.</para>
/// <para>Nothing here needs drawing support: the leaf is ordinary sprites under a mirrored transform.</para>
/// </summary>
public sealed class PageFlip : Component
{
    /// <summary>How much the leaf lifts (extra y scale) when it stands on its edge.</summary>
    public const float Lift = 0.08f;

    /// <summary>The leaf takes the finger only while this is set (the game sets it when the leaf's turn comes).</summary>
    public bool interactable = true;

    /// <summary>What points the player at the leaf; hidden while it is held and once it has turned.</summary>
    public GameObject? Hint;

    /// <summary>1: the leaf lies right of its hinge and turns over to the left; −1: the other way.</summary>
    public float Direction = 1f;

    /// <summary>The leaf's width from the hinge, in world units at rest scale.</summary>
    public float Width = 1f;

    /// <summary>Seconds a released leaf takes for a whole turn; it finishes (or falls back) in the share left.</summary>
    public float TurnTime = 0.4f;

    /// <summary>The leaf's picture; it shows <see cref="BackImage"/> once turned past half-way.</summary>
    public SpriteRenderer? Front;

    public Sprite? BackImage;

    /// <summary>The player has taken the leaf (each press that starts a turn).</summary>
    public EventList OnFlipStart = new();

    /// <summary>The leaf has turned over, once.</summary>
    public EventList OnFlip = new();

    private Vector3 _restScale = Vector3.One;
    private Sprite? _frontImage;
    private bool _held;
    private Tween? _settle;

    /// <summary>0 lying flat, 1 turned over.</summary>
    public float Progress { get; private set; }

    public bool IsFlipped { get; private set; }

    /// <summary>Held, or finishing or falling back after a release.</summary>
    public bool IsTurning => _held || _settle is { IsActive: true };

    protected override void Start()
    {
        _restScale = Transform.LocalScale;
        _frontImage = Front?.Sprite;
    }

    public override void OnPointerDown()
    {
        if (!interactable || IsFlipped || _settle is { IsActive: true }) return;
        _held = true;
        Hint?.SetActive(false);
        OnFlipStart.Invoke();
    }

    public override void OnPointerDrag()
    {
        if (!_held) return;
        var finger = Camera2D.ViewOf(Host).ScreenToWorld(Host.Input.Position, 0f);
        var across = Width <= 0f ? 1f : (finger.X - Transform.Position.X) * MathF.Sign(Direction) / (Width * MathF.Abs(_restScale.X));
        SetProgress((1f - Math.Clamp(across, -1f, 1f)) / 2f);
    }

    public override void OnPointerUp()
    {
        if (!_held) return;
        _held = false;
        var turn = Progress >= 0.5f;
        var target = turn ? 1f : 0f;
        _settle = Host.Tweens.Value(Progress, target, MathF.Max(TurnTime * MathF.Abs(target - Progress), 0.0001f), SetProgress, this)
            .SetEase(Ease.Linear)
            .OnComplete(turn ? Turned : FellBack);
    }

    private void Turned()
    {
        IsFlipped = true;
        interactable = false;
        OnFlip.Invoke();
    }

    private void FellBack() => Hint?.SetActive(true);

    private void SetProgress(float progress)
    {
        Progress = progress;
        var lift = 1f + Lift * MathF.Sin(MathF.PI * progress);
        Transform.LocalScale = new Vector3(_restScale.X * (1f - 2f * progress), _restScale.Y * lift, _restScale.Z);
        if (Front != null) Front.Sprite = progress > 0.5f && BackImage != null ? BackImage : _frontImage;
    }
}
