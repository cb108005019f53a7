using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Game.Tasks.Tap;

/// <summary>
/// The lemon: a tap hands it over to its squeezing animation (which counts) while the juice glistens in
/// over the dish for three seconds.
/// </summary>
public class Lemon : TapStep
{
    public const float JuiceTime = 3f;

    public GameObject? animObj;
    public SpriteRenderer? LemonLayr;
    public SpriteRenderer? LemonLayr1;

    protected override void Tap()
    {
        canDrag = false;
        Hide();
        Show(animObj);
        Fade(LemonLayr, 1f, JuiceTime);
        Fade(LemonLayr1, 1f, JuiceTime);
        ColliderOff();
    }
}
