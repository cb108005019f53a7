using Stovetop.Engine.Core;

namespace Stovetop.Game.Tasks.Hold;

/// <summary>
/// Whisking the filling: as rolling the dough, with the splashes of the filling showing only while the
/// whisk is held.
/// </summary>
public class mixtureInBowl : RollDough
{
    public GameObject? Particles;

    public override void OnPress()
    {
        base.OnPress();
        Show(Particles);
    }

    public override void OnRelease()
    {
        HideObject(Particles);
        base.OnRelease();
    }
}
