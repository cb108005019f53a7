using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Tweens;
using Stovetop.Game.Analytics;

namespace Stovetop.Game.Tasks.Burger;

/// <summary>
/// The shared words of the burger kitchen: the steps of this chain switch each other on directly
/// (<see cref="TaskStep.ReadyStep"/>), point the player on with their own indicator objects, and most of
/// them send the step's analytics event themselves at the moment they start working.
/// </summary>
public abstract class BurgerStep : TaskStep
{
    /// <summary>
    /// The step's game-data event, as its start would send it: the level, the stage on screen and the
    /// step's <c>EventName</c>, or <paramref name="name"/> in its place.
    /// </summary>
    protected void SendEvent(string? name = null)
    {
        var level = Interaction.LiveServices.Current?.GameEconomy.Level ?? 0;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level_" + level, CurrentStageName(gameManager), name ?? EventName ?? "");
    }

    // ---- Hand-over words of the kitchen chain (a collider named by its object, the pointing hands) ----

    /// <summary>The touch collider of an object the chain hands over to.</summary>
    protected static BoxCollider2D? ColliderOf(GameObject? target) => target?.GetComponent<BoxCollider2D>();

    /// <summary>Switches on the touch collider of <paramref name="target"/> (the next piece can be touched).</summary>
    protected static void EnableCollider(GameObject? target)
    {
        var collider = ColliderOf(target);
        if (collider != null) collider.Enabled = true;
    }

    protected static void EnableCollider(BoxCollider2D? collider)
    {
        if (collider != null) collider.Enabled = true;
    }

    /// <summary>Scales an object to <paramref name="scale"/> over <paramref name="seconds"/> (skipped when unset).</summary>
    protected static Tween? ScaleOf(GameObject? target, Vector3 scale, float seconds) => target?.Transform.ScaleTo(scale, seconds);
}
