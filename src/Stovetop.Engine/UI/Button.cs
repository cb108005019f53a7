using Stovetop.Engine.Core;
using Stovetop.Engine.Input;

namespace Stovetop.Engine.UI;

/// <summary>
/// A UI button. It clicks when a press that began on it is released over it (a press that leaves to
/// scroll its list, or is released elsewhere, does not click), and only while it is interactable:
/// <see cref="Interactable"/>, enabled, active and under no group that forbids interaction. While held
/// with the pointer over it, its target graphic shows the pressed tint; when not interactable, the
/// disabled tint.
/// </summary>
public sealed class Button : Component
{
    public bool Interactable = true;

    /// <summary>The graphic that is tinted; the object's own graphic when unset.</summary>
    public Graphic? TargetGraphic;

    public Color NormalColor = Color.White;

    public Color PressedColor = new(0.78f, 0.78f, 0.78f, 1f);

    public Color DisabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    public UiEvent OnClick = new();

    private bool _down;

    /// <summary>True while a press that began on the button is held over it.</summary>
    public bool IsPressed => _down && GameObject.Host != null && Host.Input.IsOverPressTarget;

    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>Clicks as the player would, if the button is interactable (for the autoplayer and tools).</summary>
    public bool Click()
    {
        if (!IsInteractable) return false;
        OnClick.Invoke(e => Host.Log.Error($"A click listener of '{Transform.Path}' failed: {e}"));
        return true;
    }

    public override void OnPointerDown() => _down = true;

    public override void OnPointerUp()
    {
        var over = _down && Host.Input.IsOverPressTarget;
        _down = false;
        ApplyTint();
        if (over) Click();
    }

    protected override void OnEnable() => ApplyTint();

    protected override void LateUpdate() => ApplyTint();

    protected override void OnDisable()
    {
        _down = false;
        var g = Target;
        if (g != null) g.Tint = Color.White;
    }

    private Graphic? Target => TargetGraphic ?? GameObject.GetComponent<Graphic>();

    private void ApplyTint()
    {
        var g = Target;
        if (g == null) return;
        g.Tint = !IsInteractable ? DisabledColor : IsPressed ? PressedColor : NormalColor;
    }
}
