using System.Numerics;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Game.Interaction;
using Stovetop.Game.Presentation;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The fridge's door panel in the cookie kitchen (not a step): pressing it slides the dough table out of
/// view and opens the fridge through <see cref="OnComplete"/>.
/// </summary>
public class SelecFridgePanel : Component
{
    /// <summary>Where the dough table waits while the fridge is open (off to the side).</summary>
    public static readonly Vector3 TableAway = new(100f, 0.64f, 0f);

    public Transform? DoughMakingScen;
    public EventList OnComplete = new();

    public override void OnPointerDown()
    {
        if (DoughMakingScen != null) DoughMakingScen.LocalPosition = TableAway;
        LiveServices.Current?.Audio?.PlayCommonSound(SoundType.Button, 1f);
        OnComplete.Invoke();
    }
}
